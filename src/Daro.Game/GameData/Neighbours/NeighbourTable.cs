namespace Daro.Game.GameData;

/// <summary>The town's ten neighbours.</summary>
internal static class NeighbourTable
{
    // csharpier-ignore
    public static IReadOnlyList<NPCModel> Rows() =>
    [
        new() { Id = 0, Gender = Gender.Female, JobId = 5 },
        new() { Id = 1, Gender = Gender.Female, JobId = 10 },
        new() { Id = 2, Gender = Gender.Male, JobId = 12 },
        new() { Id = 3, Gender = Gender.Female, JobId = 4 },
        new() { Id = 4, Gender = Gender.Male, JobId = 2 },
        new() { Id = 5, Gender = Gender.Female, JobId = 13 },
        new() { Id = 6, Gender = Gender.Male, JobId = 11 },
        new() { Id = 7, Gender = Gender.Female, JobId = 7 },
        new() { Id = 8, Gender = Gender.Male, JobId = 8 },
        new() { Id = 9, Gender = Gender.Male, JobId = 6 },
    ];
}
