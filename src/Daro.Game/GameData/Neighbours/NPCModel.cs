namespace Daro.Game.GameData;

/// <summary>What is fixed about a neighbour; an <see cref="NPCSave"/> keeps the generated name and look.</summary>
public sealed class NPCModel
{
    public int Id { get; init; }
    public Gender Gender { get; init; }
    public int JobId { get; init; }

    public string Traits => Profile?.Traits ?? "";
    public string Bio => Profile?.Bio ?? "";

    /// <summary>One for each of the language's neighbour questions, in their order.</summary>
    public IReadOnlyList<string> Answers => Profile?.Answers ?? [];

    private NPCProfileLocModel? Profile => Texts.Values.NPCProfiles.FirstOrDefault(profile => profile.Id == Id);
}
