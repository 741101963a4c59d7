/*
 * Follows one pinboard request from the save to its payout, handing it in by a click, collecting
 * through the controller, and then checking the bag, the money, the experience, the guide's
 * friendship and the emptied board.
 */
using Daro.Driver;
using static Daro.Game.Tests.Economy.Goods;

namespace Daro.Game.Tests.Economy;

public sealed class PinboardTests
{
    [Fact]
    public void Handing_in_a_request_takes_its_items_and_pays_once()
    {
        // The request wants two potatoes and a milk, while the bag holds three potatoes with the
        // milk among them, so one potato must be left over.
        var mission = new Mission
        {
            Id = Guid.NewGuid(),
            NPCId = NPCManager.GuideId,
            Difficulty = 3,
            Requirements = [Potato, Potato, Milk],
            Rewards =
            [
                new() { RewardType = RewardType.Experience, Amount = 30 },
                new() { RewardType = RewardType.Money, Amount = 25 },
                new()
                {
                    RewardType = RewardType.Item,
                    ItemId = Soup,
                    Amount = 1,
                },
            ],
        };
        using var game = GameDriver.InPlay(
            Saves
                .Tenant(coins: 0)
                .WithItems(Potato, Milk, Potato, Potato)
                .WithFile(SaveDataType.PinboardMissions, new[] { mission })
        );
        var guide = NPCManager.Instance.NPCs.Single(npc => npc.Id == NPCManager.GuideId);
        // Friendship is read before the delivery because the expected value is a gain of 6 on top
        // of it.
        var friendship = guide.RelationShip;

        game.Open(InteractiveItemType.Pinboard)
            .Click("MissionDeliver")
            .Find<PinboardController>()
            .CollectRewards(mission.Id);

        // The soup comes from the rewards and stands behind the potato that was not needed.
        Assert.Equal([Potato, Soup], SaveManager.Instance.LoadInventory().Select(unit => unit.Id));
        // Both the click and the direct call have run by now, so 25 coins and 30 experience mean
        // that together they paid a single time.
        Assert.Equal(
            (25, 30, friendship + 6),
            (game.Character.Money, game.Character.Data.Experience, guide.RelationShip)
        );
        Assert.True(game.Shows("PinboardWindow/NoItems"));
    }
}
