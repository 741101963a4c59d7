/*
 * Holds the jobs, with the pay and entry courses of each level, and the work paces, all built once
 * with the shared instance. The numbers in the brackets are course ids from EducationDatabase, and
 * the two tables must agree. RandomEventTable also refers to the chef by id, so ids here are not
 * free to change.
 */
namespace Daro.Game.GameData;

/// <summary>The jobs and the paces at which they can be worked.</summary>
public sealed class JobDatabase
{
    private JobDatabase() { }

    /// <summary>
    /// Creating the instance runs the property initialisers, which fill both tables.
    /// </summary>
    public static JobDatabase Instance { get; } = new();

    // csharpier-ignore
    public IReadOnlyList<JobModel> Jobs { get; } =
    [
        // id, key, then each level's income and required courses
        Job(1, "Beggar", (20, []), (25, []), (35, []), (50, [])),
        Job(2, "Cleaner", (20, []), (30, []), (45, []), (65, [1])),
        Job(3, "Driver", (25, [1]), (45, [8]), (70, [9]), (95, [2, 10])),
        Job(4, "Chef", (40, [2]), (60, [11]), (80, [12]), (100, [3, 13])),
        Job(5, "Painter", (45, [3]), (60, [17]), (85, [18]), (110, [4, 19])),
        Job(6, "Teacher", (50, [4]), (75, [5]), (100, [6]), (125, [7])),
        Job(7, "Academician", (60, [5]), (90, [6, 26]), (125, [7, 27]), (160, [7, 28])),
        Job(8, "Doctor", (90, [4, 20]), (130, [5]), (170, [6, 21]), (210, [7, 22, 26])),
        Job(9, "Engineer", (125, [4, 23]), (160, [5, 24]), (210, [6]), (275, [25, 27])),
        Job(10, "GraphicDesigner", (70, [3, 26]), (90, [27, 29]), (110, [27, 30]), (130, [4, 28, 31])),
        Job(11, "Developer", (120, [4, 41]), (180, [5, 42]), (240, [6]), (300, [43])),
        Job(12, "Boxer", (40, [1, 35]), (55, [32]), (70, [33]), (85, [3, 34])),
        Job(13, "Barman", (50, [2, 38]), (60, [39]), (70, [3, 40]), (80, [4])),
    ];

    /// <summary>A pace's id is also its index.</summary>
    // csharpier-ignore
    public IReadOnlyList<WorkPaceModel> WorkPaces { get; } =
    [
        new() { Id = 0, Key = "WPNormal", Experience = 48, Social = -12, Fun = -12, Energy = -48 },
        new() { Id = 1, Key = "WPCasual", Experience = 24, Social = -12, Fun = 24, Energy = -24 },
        new() { Id = 2, Key = "WPSocial", Experience = 24, Social = 24, Fun = 12, Energy = -48 },
        new() { Id = 3, Key = "WPHard", Experience = 72, Social = -24, Fun = -24, Energy = -60 },
    ];

    /// <summary>The job with that id; null for 0, which stands for no job.</summary>
    public JobModel? GetById(int id) => Jobs.FirstOrDefault(job => job.Id == id);

    /// <summary>
    /// Levels are numbered by their position, starting from 1, so the order of the tuples matters.
    /// For the driver, (25, [1]) becomes level 1 and (45, [8]) level 2: 45 coins a day once course
    /// 8 is done. Inserting a tuple would shift the levels after it.
    /// </summary>
    private static JobModel Job(int id, string key, params (int Income, int[] Courses)[] levels) =>
        new()
        {
            Id = id,
            Key = key,
            Levels = [.. levels.Select((level, index) => new JobLevel(index + 1, level.Income, level.Courses))],
        };
}
