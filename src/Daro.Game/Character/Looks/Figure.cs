using Daro.Engine.Animation;

namespace Daro.Game.Character;

/// <summary>The parts of a person's template that the rules work with.</summary>
public sealed class Figure : Component
{
    public required Animator Animator { get; init; }

    /// <summary>The body, with its rig and whatever hangs on that.</summary>
    public required Node Base { get; init; }

    /// <summary>The parent of the worn parts.</summary>
    public required Node Items { get; init; }

    /// <summary>The joint of the head, at the nape.</summary>
    public required Node Head { get; init; }

    /// <summary>Where the overhead widgets go.</summary>
    public required Node Overhead { get; init; }

    /// <summary>The props, as <see cref="PropPaths"/>, that are held during an action.</summary>
    public required IReadOnlyDictionary<CharacterActions, string[]> CharacterActionObjects { get; init; }

    /// <summary>For each of <see cref="PropPaths"/>, the point in a hand that holds that prop and no other.</summary>
    public required IReadOnlyDictionary<string, Node> CharacterActionObjectParent { get; init; }
}
