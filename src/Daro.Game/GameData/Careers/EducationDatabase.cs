/*
 * Holds the catalogue of courses as one shared, read-only instance and answers which courses a
 * goal depends on. Each row passes through Course, which turns its length in units into hours with
 * the base duration from a default Settings. Requirements are stored as ids, and those ids also
 * appear in the job levels of JobDatabase, so renumbering a course means changing both tables. The
 * rows must stay in ascending id order, with requirements pointing to lower ids, because
 * GetWithRequirements resolves whole chains in a single backward pass.
 */
namespace Daro.Game.GameData;

/// <summary>The courses: the school ladder, then three steps for each trade.</summary>
public sealed class EducationDatabase
{
    // Every game shares the catalogue, so durations follow the built-in setting.
    private static readonly int baseDurationInHours = new Settings().BaseEducationDurationInHours;

    /// <summary>
    /// Private, so that Instance is the only catalogue and its courses are built once.
    /// </summary>
    private EducationDatabase() { }

    /// <summary>
    /// Must stay below baseDurationInHours. Static initialisers run in the order in which they are
    /// written, and creating the instance builds the courses; if this came first, the base would
    /// still be 0 and so would each course's duration.
    /// </summary>
    public static EducationDatabase Instance { get; } = new();

    /// <summary>In id order. A course requires only courses of lower ids.</summary>
    public IReadOnlyList<EducationModel> Educations { get; } =
    [
        Course(1, "PrimarySchoolEducation", coins: 100, units: 1, requires: []),
        Course(2, "SecondarySchoolEducation", coins: 200, units: 2, requires: [1]),
        Course(3, "HighSchoolEducation", coins: 350, units: 3, requires: [2]),
        Course(4, "AssociateDegreeEducation", coins: 500, units: 4, requires: [3]),
        Course(5, "UndergraduateEducation", coins: 750, units: 5, requires: [4]),
        Course(6, "GraduateEducation", coins: 750, units: 6, requires: [5]),
        Course(7, "DoctoralEducation", coins: 1000, units: 7, requires: [6]),
        Course(8, "DrivingEducationFirst", coins: 100, units: 1, requires: [1]),
        Course(9, "DrivingEducationSecond", coins: 200, units: 2, requires: [2, 8]),
        Course(10, "DrivingEducationThird", coins: 400, units: 3, requires: [3, 9]),
        Course(11, "CookeryEducationFirst", coins: 200, units: 1, requires: [1]),
        Course(12, "CookeryEducationSecond", coins: 350, units: 2, requires: [2, 11]),
        Course(13, "CookeryEducationThird", coins: 500, units: 3, requires: [3, 12]),
        Course(14, "MusicEducationFirst", coins: 300, units: 1, requires: [3]),
        Course(15, "MusicEducationSecond", coins: 400, units: 2, requires: [3, 14]),
        Course(16, "MusicEducationThird", coins: 600, units: 3, requires: [4, 15]),
        Course(17, "PaintEducationFirst", coins: 300, units: 1, requires: [3]),
        Course(18, "PaintEducationSecond", coins: 400, units: 2, requires: [3, 17]),
        Course(19, "PaintEducationThird", coins: 600, units: 3, requires: [4, 18]),
        Course(20, "MedicineEducationFirst", coins: 750, units: 1, requires: [5]),
        Course(21, "MedicineEducationSecond", coins: 1000, units: 2, requires: [3, 17]),
        Course(22, "MedicineEducationThird", coins: 1500, units: 3, requires: [4, 18]),
        Course(23, "EngineeringEducationFirst", coins: 750, units: 1, requires: [5]),
        Course(24, "EngineeringEducationSecond", coins: 1000, units: 2, requires: [6, 23]),
        Course(25, "EngineeringEducationThird", coins: 1500, units: 3, requires: [7, 24]),
        Course(26, "ComputerEducationFirst", coins: 300, units: 1, requires: [3]),
        Course(27, "ComputerEducationSecond", coins: 500, units: 2, requires: [4, 26]),
        Course(28, "ComputerEducationThird", coins: 750, units: 3, requires: [5, 27]),
        Course(29, "GraphicEducationFirst", coins: 300, units: 1, requires: [3]),
        Course(30, "GraphicEducationSecond", coins: 500, units: 2, requires: [5, 29]),
        Course(31, "GraphicEducationThird", coins: 750, units: 3, requires: [6, 30]),
        Course(32, "FightEducationFirst", coins: 300, units: 1, requires: [1]),
        Course(33, "FightEducationSecond", coins: 400, units: 2, requires: [32]),
        Course(34, "FightEducationThird", coins: 600, units: 3, requires: [33]),
        Course(35, "SportEducationFirst", coins: 200, units: 1, requires: [1]),
        Course(36, "SportEducationSecond", coins: 300, units: 2, requires: [3, 35]),
        Course(37, "SportEducationThird", coins: 500, units: 3, requires: [5, 36]),
        Course(38, "CocktailEducationFirst", coins: 200, units: 1, requires: [3]),
        Course(39, "CocktailEducationSecond", coins: 350, units: 2, requires: [38]),
        Course(40, "CocktailEducationThird", coins: 500, units: 3, requires: [39]),
        Course(41, "ProgrammingEducationFirst", coins: 300, units: 1, requires: [4, 26]),
        Course(42, "ProgrammingEducationSecond", coins: 500, units: 2, requires: [5, 27, 41]),
        Course(43, "ProgrammingEducationThird", coins: 750, units: 3, requires: [6, 28, 42]),
    ];

    /// <summary>
    /// Gives null for an id that no course has, so callers must handle a miss.
    /// </summary>
    public EducationModel? GetById(int id) => Educations.FirstOrDefault(course => course.Id == id);

    /// <summary>The given courses with everything that they require, directly or not: each once, in id order.</summary>
    public List<EducationModel> GetWithRequirements(IEnumerable<int> ids)
    {
        // A set of its own, so the caller's sequence is not changed and repeated ids count once.
        // It grows during the pass below.
        var wanted = ids.ToHashSet();

        // Requirements point downwards, so one pass from the top reaches them all.
        foreach (var course in Educations.Reverse())
        {
            // For id 10 the set grows to 3 and 9 at course 10, to 2 and 8 at course 9, and to 1 at
            // course 8, giving 1, 2, 3, 8, 9 and 10. A requirement with a higher id than its
            // course would be added after its turn had passed, and its own requirements would be
            // missed.
            if (wanted.Contains(course.Id))
                wanted.UnionWith(course.Requirements);
        }

        // Filtering the catalogue, rather than listing the set, gives the id order and drops ids
        // that match no course.
        return [.. Educations.Where(course => wanted.Contains(course.Id))];
    }

    /// <summary>
    /// Length is relative: the doctorate's 7 units last seven times as long as primary school's 1,
    /// whatever the base duration is.
    /// </summary>
    private static EducationModel Course(int id, string key, int coins, int units, int[] requires) =>
        new()
        {
            Id = id,
            Key = key,
            Price = coins,
            DurationInHours = units * baseDurationInHours,
            Requirements = requires,
        };
}
