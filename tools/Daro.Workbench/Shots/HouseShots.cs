using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class HouseShots : IShots
{
    private const float Floor = 0.3f;

    public IEnumerable<Shot> Shots =>
        [
            new(
                "decoration",
                studio => Editor(studio, game => game.Click(game.Card("bed4")).HoldCard("bed4", new(15, Floor, -22)))
            ),
            new("decoration-piece", studio => Editor(studio, game => game.DragCard("chair01", new(15, Floor, -21)))),
            new("decoration-blocked", studio => Editor(studio, game => game.DragCard("pc", new(15, Floor, -21)))),
            new("decoration-stash", studio => Editor(studio, Stash)),
        ];

    private static Saves Furnished(Saves saves) =>
        saves
            .WithLevel(8)
            .WithFurniture("fridge03", new(11, Floor, -13.5f))
            .WithFurniture("oven01", new(13.5f, Floor, -13.5f))
            .WithFurniture("desk03", new(21, Floor, -13.5f))
            .WithFurniture("television03", new(26, Floor, -23), turn: 90)
            .WithFurniture("sofa08", new(20, Floor, -23), turn: 270)
            .WithFurniture("chair02", default, change: row => row.Stash())
            .WithFurniture("bed7", default, change: row => row.Stash());

    private static Texture Editor(Studio studio, Action<GameDriver> act)
    {
        var game = studio.Play(Furnished(Saves.Tenant(coins: 2400, diamonds: 30)).At(InGameStatus.Free, 30));
        act(game.OpenEditor());
        return studio.Run(0.5f).Screen();
    }

    private static void Stash(GameDriver game) => game.Click("StashToggle").Click(game.Card("chair02"));
}
