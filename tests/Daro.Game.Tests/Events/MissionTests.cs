/*
 * Covers missions from the draw to the pinboard. The first two tests call the draw directly to
 * check amounts and item choice; the last plays a game in which one mission is delivered, midnight
 * fills its place and an ad replaces the whole board.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class MissionTests
{
    private static List<Mission> Board => SaveManager.Instance.LoadPinboardMissions();

    /// <summary>
    /// The first two rows differ only in the number of rewards: a third one lowers the coins from
    /// 43 to 37, while the experience stays at 75 because it does not depend on that number.
    /// </summary>
    [Theory]
    [InlineData(7, 250, 5, 3, 75, 37)]
    [InlineData(7, 250, 5, 2, 75, 43)]
    [InlineData(1, 0, 1, 2, 10, 10)]
    [InlineData(25, 991, 10, 2, 299, 225)]
    public void Rewards_grow_with_level_friendship_and_difficulty(
        int level,
        int relationship,
        int difficulty,
        int rewards,
        int experience,
        int coins
    )
    {
        Assert.Equal(experience, MissionDraw.Experience(level, relationship, difficulty));
        Assert.Equal(coins, MissionDraw.Coins(level, relationship, difficulty, rewards));
    }

    [Fact]
    public void A_mission_asks_for_different_things_and_never_pays_with_one_of_them()
    {
        using var app = Headless.NewApp();
        for (var draw = 0; draw < 300; draw++)
        {
            var mission = MissionDraw.For(new NPCSave(), level: 1);

            Assert.InRange(mission.Requirements.Count, 1, 3);
            // Requirements and reward items go into one list, so an item that is asked for twice
            // or also given as pay fails. Rewards without an item id have null there and are
            // dropped.
            Assert.Distinct([
                .. mission.Requirements,
                .. mission.Rewards.Select(reward => reward.ItemId).OfType<int>(),
            ]);
            Assert.InRange(mission.Difficulty, 1, 10);
            Assert.InRange(mission.Rewards.DistinctBy(reward => reward.RewardType).Count(), 2, 3);
            Assert.Equal(RewardType.Experience, mission.Rewards[0].RewardType);
        }
    }

    [Fact]
    public void A_delivered_mission_is_replaced_at_midnight_and_an_ad_replaces_them_all()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithLevel(20).WithNeighbours(0, 0, 0, 0, 0, 0));
        // The board holds four missions from four different neighbours, and a further one asked of
        // neighbour 5 comes back null.
        Assert.Null(EventQuestManager.Instance.GenerateMission(npcId: 5, save: true));
        var pinned = Board;
        Assert.Equal(4, pinned.DistinctBy(mission => mission.NPCId).Count());
        var deliver = $"Mission{pinned[1].NPCId}/MissionDeliver";
        Assert.False(game.Open(InteractiveItemType.Pinboard).Find<Button>(deliver).Interactable);

        // The deliver button was disabled until the bag held each required item; the window is
        // reopened before it is clicked.
        foreach (var id in pinned[1].Requirements)
            InventoryManager.Instance.AddItem(id, organic: true, animated: false);
        game.Click("PinboardWindow/Close").Wait(1).Open(InteractiveItemType.Pinboard).Click(deliver);
        Assert.Equal(3, Board.Count);

        // Starting the sleep period stands for midnight: the three undelivered missions stay and
        // one new one joins them.
        TimeManager.Instance.StartPeriod(InGameStatus.Sleep, TimeManager.FromTheBeginning);
        Assert.Equal((4, 3), (Board.DistinctBy(mission => mission.NPCId).Count(), Kept()));

        EventQuestManager.Instance.RefreshPinboardMissions();
        game.Wait(1);
        Assert.Equal((4, 0), (Board.Count, Kept()));

        // Compares by mission id with the board as first pinned: 3 after midnight, 0 after the
        // refresh.
        int Kept() => Board.IntersectBy(pinned.Select(mission => mission.Id), mission => mission.Id).Count();
    }
}
