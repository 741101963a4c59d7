/*
 * Lists the random events as nested data: an event has options, and an option has weighted
 * results. CommonDatabase calls Rows once and keeps the list, and RandomEventModel.CheckRequires
 * decides from the requirements set here whether an event may happen. The static using lets
 * periods such as Work and Free stand unqualified, while GameStatus values keep their prefix.
 * Option and Result supply the defaults, so a row states only what differs from zero or none.
 * FarmGifts takes nine consecutive ids starting at the tomato, so renumbering those items changes
 * the gifts.
 */
using static Daro.Game.GameData.InGameStatus;

namespace Daro.Game.GameData;

/// <summary>The random events. A deferred result is saved by its key, so every result's key is unique.</summary>
internal static class RandomEventTable
{
    /// <summary>
    /// Must equal the id of the "Chef" row in JobDatabase; nothing checks this, and a mismatch
    /// would offer the kitchen event to another job or to none.
    /// </summary>
    private const int ChefJobId = 4;

    // csharpier-ignore
    public static IReadOnlyList<RandomEventModel> Rows() =>
    [
        new()
        {
            // The job is required on top of the period: during Work, CheckRequires accepts job 4
            // and refuses job 2 or a null job. Events 2 and 3 set both Work and GameStatus.Map, of
            // which one is enough, so they can also happen on the map outside working hours. Event
            // 7 joins three periods with "|" and matches in any of them.
            Id = 1,
            TextKey = "Event1",
            RequiresInGameStatus = Work,
            RequiresJobId = ChefJobId,
            Options =
            [
                Option("Event1.Option1",
                [
                    Result("Event1.Option1.Result1", 50, experience: 50, jobExperience: 30, fun: 20),
                    Result("Event1.Option1.Result2", 50, experience: 50, jobExperience: -15, fun: -10),
                ]),
                Option("Event1.Option2",
                [
                    Result("Event1.Option2.Result1", 60, experience: 50, jobExperience: 15, fun: 10),
                    Result("Event1.Option2.Result2", 50, experience: 50, jobExperience: -15, fun: -10),
                ]),
                Option("Event1.Option3", [Result("Event1.Option3.Result1", 100)]),
            ],
        },
        new()
        {
            Id = 2,
            TextKey = "Event2",
            RequiresInGameStatus = Work,
            RequiresGameStatus = GameStatus.Map,
            Options =
            [
                Option("Event2.Option1",
                [
                    Result("Event2.Option1.Result1", 40, experience: 50, money: 500, fun: 15),
                    Result("Event2.Option1.Result2", 30, experience: 50, energy: -10, social: -15),
                    Result("Event2.Option1.Result3", 30, experience: 50, fun: -5, social: -15),
                ]),
                Option("Event2.Option2", [Result("Event2.Option2.Result1", 100)]),
            ],
        },
        new()
        {
            Id = 3,
            TextKey = "Event3",
            RequiresInGameStatus = Work,
            RequiresGameStatus = GameStatus.Map,
            Options =
            [
                Option("Event3.Option1",
                [
                    Result("Event3.Option1.Result1", 50, experience: 50, money: -50, fun: -15),
                    Result("Event3.Option1.Result2", 50, experience: 50, fun: 20, social: 20),
                ]),
                Option("Event3.Option2", [Result("Event3.Option2.Result1", 100)]),
            ],
        },
        new()
        {
            Id = 4,
            TextKey = "Event4",
            RequiresInGameStatus = Free,
            Options =
            [
                Option("Event4.Option1",
                [
                    Result("Event4.Option1.Result1", 100, experience: 50, social: 10, rewards: FarmGifts()),
                ]),
                Option("Event4.Option2", [Result("Event4.Option2.Result1", 100)]),
            ],
        },
        new()
        {
            Id = 5,
            TextKey = "Event5",
            RequiresInGameStatus = Free,
            Options =
            [
                Option("Event5.Option1", cost: 20, results:
                [
                    Result("Event5.Option1.Result1", 100, experience: 50, money: -20, fun: 15),
                    Result("Event5.Option1.Result2", 20, experience: 50, money: 1000, fun: 30, deferredTo: Free),
                    Result("Event5.Option1.Result3", 30, experience: 50, money: 20, fun: 5, deferredTo: Free),
                    Result("Event5.Option1.Result4", 50, deferredTo: Free),
                ]),
                Option("Event5.Option2", [Result("Event5.Option2.Result1", 100)]),
            ],
        },
        new()
        {
            Id = 6,
            TextKey = "Event6",
            RequiresInGameStatus = Work,
            RequiresGameStatus = GameStatus.Map,
            Options =
            [
                Option("Event6.Option1",
                [
                    Result("Event6.Option1.Result1", 50, experience: 50, money: -50, fun: -10),
                    Result("Event6.Option1.Result2", 50, experience: 50, money: -10, fun: 20),
                    Result("Event6.Option1.Result3", 15, experience: 50, money: 1000, deferredTo: Free),
                ]),
                Option("Event6.Option2",
                [
                    Result("Event6.Option2.Result1", 40, experience: 50, fun: -5, social: -10),
                    Result("Event6.Option2.Result2", 60, experience: 50, fun: 10),
                ]),
                Option("Event6.Option3", [Result("Event6.Option3.Result1", 100)]),
            ],
        },
        new()
        {
            Id = 7,
            TextKey = "Event7",
            RequiresInGameStatus = Morning | Work | Free,
            NpcFamiliar = true,
            Options =
            [
                Option("Event7.Option1", [Result("Event7.Option1.Result1", 100, social: 20)]),
                Option("Event7.Option2", [Result("Event7.Option2.Result1", 100)]),
            ],
        },
    ];

    /// <summary>
    /// The cost only sets what the character must hold; the coins have to be taken by a result.
    /// Event5.Option1 shows the pair: cost 20 here, and money -20 in its one immediate result. An
    /// option that charges needs both numbers, and they should be changed together.
    /// </summary>
    private static RandomEventOption Option(string key, RandomEventOptionResult[] results, int cost = 0) =>
        new()
        {
            TextKey = key,
            Cost = cost,
            Results = results,
        };

    /// <summary>
    /// Amounts left out stay 0 and change nothing; negative ones take away. Without deferredTo the
    /// result is immediate, and without rewards the list is empty rather than null. Since the two
    /// kinds are drawn apart, their weights are counted apart: in Event5.Option1 the immediate
    /// result stands alone with 100, while the deferred ones weigh 20, 30 and 50, so the 1000 coins
    /// come up 20 times in 100. Renaming a key would orphan a deferred result already saved under
    /// it.
    /// </summary>
    private static RandomEventOptionResult Result(
        string key,
        int percent,
        int experience = 0,
        int jobExperience = 0,
        int money = 0,
        int fun = 0,
        int energy = 0,
        int social = 0,
        InGameStatus? deferredTo = null,
        InventoryItemSave[]? rewards = null
    ) =>
        new()
        {
            Key = key,
            Percent = percent,
            Experience = experience,
            JobExperience = jobExperience,
            Money = money,
            Fun = fun,
            Energy = energy,
            Social = social,
            AfterDayStatus = deferredTo,
            RewardItems = rewards ?? [],
        };

    /// <summary>The nine foods from the tomato to the beef, all organic.</summary>
    private static InventoryItemSave[] FarmGifts() =>
        [
            .. Enumerable
                .Range(ItemIds.Tomato, 9)
                .Select(id => new InventoryItemSave
                {
                    Id = id,
                    Organic = true,
                    Type = InventoryItemType.Food,
                }),
        ];
}
