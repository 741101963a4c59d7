using Daro.Engine.Animation;

namespace Daro.Game.PetsNpcs;

/// <summary>The parts of a cat's or dog's template that the rules work with.</summary>
public sealed class PetFigure : Component
{
    public required PetType Type { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Where the overhead widgets go.</summary>
    public required Node Overhead { get; init; }

    /// <summary>How much further off than usual someone stops to caress it, to leave room for its head.</summary>
    public required float CaressRoom { get; init; }

    /// <summary>The leash, on a node at the collar. It is switched off until someone walks the pet.</summary>
    public required LineRenderer Leash { get; init; }

    /// <summary>Hidden parts of the pet that show during an action.</summary>
    public required IReadOnlyDictionary<PetActions, Node> ActionObjects { get; init; }

    public static string TemplatePath(string breedKey) => $"Prefabs/Pets/{breedKey}";

    public static string IconPath(string breedKey) => $"Icons/Pets/{breedKey}";
}
