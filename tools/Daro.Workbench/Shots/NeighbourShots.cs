/*
 * Defines the pictures of neighbours, their visits, deliveries and the street, each as a saved
 * game and a script that plays it to the moment wanted. Scripts that end in a fixed wait or a
 * WaitUntil decide that moment themselves, and all go through the local Of, which lets the game
 * run first.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class NeighbourShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            Of("neighbour-profile", Saves.Tenant(), game => game.OpenProfile()),
            Of("neighbour-gift", Host(), game => game.OpenProfile(1).Click("NeighbourGift")),
            Of("neighbour-questions", Host(), game => game.OpenProfile(2).Click("NeighbourAsk")),
            Of("neighbour-too-early", Saves.Tenant(), game => game.OpenProfile().Click("NeighbourInvite")),
            Of("visit", Host(), Visit),
            Of("delivery", ShowHomes.PondHouse(), game => Order(game).WaitUntil(game.Shows<CargoBoxController>)),
            Of("delivery-man", ShowHomes.Loft(), game => Order(game).Wait(0.8f)),
            Of("street", Saves.Camper(), WatchTheStreet),
        ];

    private static Saves Host() => Saves.Furnished().WithNeighbours(620, 800, 510);

    private static Shot Of(string name, Saves saves, Action<GameDriver> play) =>
        Shot.Of(name, saves, game => play(game.Wait(1)), seconds: 0.6f);

    private static void Visit(GameDriver game)
    {
        var first = AtHome.Settle(game).Invite(1);
        game.WaitUntil(() => first.AnimStatus == CharacterActions.Sit, seconds: 30);
        var second = game.Invite(2);
        // Once both have settled on the sofa, so that their plates have found their places.
        game.WaitUntil(() => second.AnimStatus == CharacterActions.Sit, seconds: 30).Wait(1.5f).Click(second);
    }

    /// <summary>
    /// Hands the driver back so that each delivery shot can chain its own wait: one for the
    /// CargoBoxController, the other for only 0.8, before that. FoodItems must not be empty.
    /// </summary>
    private static GameDriver Order(GameDriver game)
    {
        InventoryManager.Instance.AddItemCargo([ItemDatabase.Instance.FoodItems[0].Id]);
        return game;
    }

    private static void WatchTheStreet(GameDriver game)
    {
        // The position is read after the further wait of 14, so the camera lands where the walker
        // is then.
        game.WaitUntil(game.Shows<NPCPetController>, seconds: 300).Wait(14);
        CameraController.Home.SetPosition(game.Find<NPCPetController>().Node.Position);
    }
}
