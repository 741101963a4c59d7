/*
 * Checks the game's data tables against fixed expectations and against each other: the order and
 * number of items, look-up by id, and the ids by which one table names rows of another. The
 * databases are read through their shared instances and the tests only query them, so no running
 * game is needed. Adding or moving rows in the catalogue can mean updating the counts and ids
 * written here.
 */
namespace Daro.Game.Tests.GameData;

public sealed class CatalogueTests
{
    private static readonly ItemDatabase items = ItemDatabase.Instance;
    private static readonly CommonDatabase common = CommonDatabase.Instance;
    private static readonly EducationDatabase courses = EducationDatabase.Instance;

    [Fact]
    public void The_kinds_of_item_follow_each_other_in_a_fixed_order()
    {
        (string Kind, int Rows)[] expected =
        [
            (nameof(SkinItem), 581),
            (nameof(FarmSlotItem), 77),
            (nameof(SeedItem), 12),
            (nameof(FoodItem), 30),
            (nameof(CraftedItem), 2),
            (nameof(PotionItem), 5),
            (nameof(BuffItem), 3),
            (nameof(CouponItem), 4),
            (nameof(ChestItem), 3),
            (nameof(InventoryItem), 2),
            (nameof(FurnitureItem), 510),
        ];

        // Each kind is spread into as many names as it has rows, 1229 in all, so a row placed
        // among those of another kind fails just as a wrong total does.
        Assert.Equal(
            expected.SelectMany(run => Enumerable.Repeat(run.Kind, run.Rows)),
            items.Items.Select(item => item.GetType().Name)
        );
        // 49 is the sum of the rows from FoodItem to InventoryItem: 30 + 2 + 5 + 3 + 4 + 3 + 2.
        Assert.Equal(49, items.InventoryItems.Count);
        Assert.Equal(items.FurnitureItems.OrderBy(piece => piece.Id), items.FurnitureItems);
    }

    [Fact]
    public void An_id_finds_its_own_item_and_only_as_its_own_kind()
    {
        Assert.All(items.Items, item => Assert.Same(item, items.GetById<Item>(item.Id)));
        Assert.Equal(SkinType.BodyColor, items.GetById<SkinItem>(-1)!.Type);
        Assert.All([0, 126, 1019, 2189, 9011, 10001], id => Assert.Null(items.GetById<Item>(id)));
        // The key is not a ChestItem, and asking for it as one yields null instead of a failed
        // cast.
        Assert.Null(items.GetById<ChestItem>(ItemIds.ChestKey));
    }

    [Theory]
    [InlineData(Gender.Female, new[] { 1, 3, 6, 22, 72, 95, 135 })]
    [InlineData(Gender.Male, new[] { 1000, 1003, 1005, 1020, 1057, 1074, 1106, 1244 })]
    public void The_first_row_of_each_slot_makes_the_default_look(Gender gender, int[] look)
    {
        // DistinctBy keeps the first row of each type in table order, so placing a new part ahead
        // of the others of its type changes the default look.
        var firsts = items
            .SkinItems.Where(part => part.Gender == gender && part.Type.DisplayItemIsDefault())
            .DistinctBy(part => part.Type);

        Assert.Equal(look, firsts.Select(part => part.Id));
    }

    [Theory]
    [InlineData(1057, "male_baggyjeans1")]
    [InlineData(1059, "baggyshorts")]
    [InlineData(1000, "male_eyes2")]
    public void An_icon_falls_back_to_the_colour_and_then_to_the_model(int id, string icon) =>
        Assert.Equal(icon, items.GetById<SkinItem>(id)!.Preview);

    [Fact]
    public void Seeds_and_recipes_yield_the_food_of_their_own_name()
    {
        // A FoodId that matches no food gives null, which differs from the key, so a broken
        // reference fails here too.
        Assert.All(items.SeedItems, seed => Assert.Equal(seed.Key, items.GetById<FoodItem>(seed.FoodId)?.Key));
        Assert.All(
            RecipeDatabase.Instance.Recipes,
            recipe =>
            {
                Assert.Equal(recipe.Key, items.GetById<FoodItem>(recipe.FoodId)?.Key);
                // Ingredients must be foods that do not come from a recipe, so no recipe waits on
                // another one.
                Assert.All(recipe.Ingredients, part => Assert.False(items.GetById<FoodItem>(part.FoodId)!.FromRecipe));
            }
        );
    }

    [Fact]
    public void Every_reward_job_and_course_that_a_row_names_exists()
    {
        var results = common.RandomEvents.SelectMany(scene => scene.Options).SelectMany(option => option.Results);
        int[] rewards =
        [
            .. common.DailyRewards.SelectMany(day => day.Items),
            .. common.Achievements.SelectMany(achievement => achievement.Items),
            .. common.Skills.Select(skill => skill.CraftedItemId).OfType<int>(),
            .. results.SelectMany(result => result.RewardItems).Select(unit => unit.Id),
        ];
        var levels = JobDatabase.Instance.Jobs.SelectMany(job => job.Levels);

        // Looked up as InventoryItem, so a reward id that exists but belongs to another kind, such
        // as furniture, fails as well.
        Assert.All(rewards, id => Assert.NotNull(items.GetById<InventoryItem>(id)));
        Assert.All(common.NPCs, neighbour => Assert.NotNull(JobDatabase.Instance.GetById(neighbour.JobId)));
        Assert.All(levels.SelectMany(level => level.EducationRequirements), id => Assert.NotNull(courses.GetById(id)));
        // A course may require only courses with a smaller id, which rules out circles. Course 1
        // can therefore have no requirements.
        Assert.All(
            courses.Educations,
            course => Assert.All(course.Requirements, id => Assert.InRange(id, 1, course.Id - 1))
        );
        // Keys must differ across the results of all events, not just within one option.
        Assert.Distinct(results.Select(result => result.Key));
        Assert.Distinct(common.Achievements.Select(achievement => achievement.Key));
    }

    /// <summary>
    /// Asking for 4 and 20 also brings in 1, 2, 3 and 5, and the chain comes out sorted by id
    /// whatever the order asked for.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 1, 1 }, new[] { 1 })]
    [InlineData(new[] { 4, 20 }, new[] { 1, 2, 3, 4, 5, 20 })]
    [InlineData(new[] { 26, 7, 22 }, new[] { 1, 2, 3, 4, 5, 6, 7, 17, 18, 22, 26 })]
    public void A_course_chain_holds_each_requirement_once_and_in_order(int[] wanted, int[] chain) =>
        Assert.Equal(chain, courses.GetWithRequirements(wanted).Select(course => course.Id));

    /// <summary>
    /// At work, event 1 appears with job 4 but drops out with job 5 or no job. During sleep in the
    /// game nothing is eligible, yet on the map 2, 3 and 6 are, so for those the state alone is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(InGameStatus.Work, GameStatus.Ingame, 4, new[] { 1, 2, 3, 6, 7 })]
    [InlineData(InGameStatus.Work, GameStatus.Ingame, 5, new[] { 2, 3, 6, 7 })]
    [InlineData(InGameStatus.Work, GameStatus.Ingame, null, new[] { 2, 3, 6, 7 })]
    [InlineData(InGameStatus.Free, GameStatus.Ingame, 4, new[] { 4, 5, 7 })]
    [InlineData(InGameStatus.Morning, GameStatus.Ingame, 4, new[] { 7 })]
    [InlineData(InGameStatus.Sleep, GameStatus.Ingame, 4, new int[0])]
    [InlineData(InGameStatus.Sleep, GameStatus.Map, 4, new[] { 2, 3, 6 })]
    public void An_event_needs_its_period_or_its_state_and_then_its_job(
        InGameStatus period,
        GameStatus status,
        int? job,
        int[] eligible
    ) =>
        Assert.Equal(
            eligible,
            common.RandomEvents.Where(scene => scene.CheckRequires(period, status, job)).Select(scene => scene.Id)
        );
}
