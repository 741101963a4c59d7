/*
 * Pictures the house editor, the map's house panels and the cleaning robot. Editor and OnMap each
 * start a game from a save, bring up their screen, let the caller's clicks act and take the screen
 * half a second later. Furnished and Landlord prepare the saves, and some scripts rely on what is
 * in them. Robot differs in that it adds dirt to the running game and pictures the room instead of
 * the screen.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class HouseShots : IShots
{
    /// <summary>
    /// Height of the floor in the world, shared by furniture in saves, drop points and dirt.
    /// </summary>
    private const float Floor = 0.3f;

    /// <summary>
    /// The first shot holds a card over the room without letting go, while the next two drop
    /// theirs. The chair and the computer are dropped at the same point, so the piece and not the
    /// place accounts for the blocked result.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new(
                "decoration",
                studio => Editor(studio, game => game.Click(game.Card("bed4")).HoldCard("bed4", new(15, Floor, -22)))
            ),
            new("decoration-piece", studio => Editor(studio, game => game.DragCard("chair01", new(15, Floor, -21)))),
            new("decoration-blocked", studio => Editor(studio, game => game.DragCard("pc", new(15, Floor, -21)))),
            new("decoration-paint", studio => Editor(studio, ShowHomes.Cottage(), TryWallpaper)),
            new(
                "decoration-wall",
                studio =>
                    Editor(
                        studio,
                        ShowHomes.Cottage(),
                        game => game.Click("WallButton").DragCard("wall_shelf02", new(5, 3.5f, 8.75f))
                    )
            ),
            new(
                "decoration-floors",
                studio => Editor(studio, ShowHomes.Villa(), game => game.Click("Categories/FloorPaint").Wait(1))
            ),
            new("house-info", studio => OnMap(studio, Saves.Tenant(), "House2")),
            new("house-info-owned", studio => OnMap(studio, Landlord(), "House2")),
            new("house-info-rented", studio => OnMap(studio, Furnished(Saves.Tenant()), "House1")),
            new("house-info-locked", studio => OnMap(studio, Saves.Tenant(), "House4")),
            new("house-info-vip", studio => OnMap(studio, Saves.Tenant(), "House7")),
            new("house-pins", studio => OnMap(studio, Landlord(), null)),
            new("amusement-park", studio => OnMap(studio, Saves.Tenant(), "AmusementPark")),
            new("cleaner-robot", Robot),
            new("decoration-stash", studio => Editor(studio, Stash)),
        ];

    /// <summary>
    /// The two stashed pieces stand nowhere, so their position is left at default. The
    /// decoration-stash shot clicks the card of chair02, so that row has to stay stashed.
    /// </summary>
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

    /// <summary>
    /// Covers different states of a house: 2 is owned and holds a bed, 3 is on rent with 200 to
    /// collect, and 4 is on rent with nothing to collect. The house-info-owned shot opens house 2.
    /// </summary>
    private static Saves Landlord() =>
        Saves
            .Tenant()
            .WithFurniture("bed7", new(5, Floor, 0), change: row => row.HouseId = 2)
            .WithFile(
                SaveDataType.Houses,
                new HouseSave[]
                {
                    new() { HouseId = 2 },
                    new()
                    {
                        HouseId = 3,
                        OnRent = true,
                        CollectableRent = 200,
                    },
                    new() { HouseId = 4, OnRent = true },
                }
            );

    /// <summary>
    /// Uses the furnished tenant for scripts that need no particular house; the others pass a save
    /// of their own.
    /// </summary>
    private static Texture Editor(Studio studio, Action<GameDriver> act) =>
        Editor(studio, Furnished(Saves.Tenant(coins: 2400, diamonds: 30)), act);

    private static Texture Editor(Studio studio, Saves saves, Action<GameDriver> act)
    {
        // The status is set here, over whatever the save came with, so callers needn't set it. The
        // script runs once the editor is open.
        act(studio.Play(saves.At(InGameStatus.Free, 30)).OpenEditor());
        return studio.Run(0.5f).Screen();
    }

    /// <summary>
    /// The category gets a second to show its cards before one is looked up. The last click lands
    /// on the wall at z 8.75, the same depth at which the shelf is hung in the decoration-wall
    /// shot.
    /// </summary>
    private static void TryWallpaper(GameDriver game) =>
        game.Click("Categories/WallPaint").Wait(1).Click(game.Card("wall_tex_5")).Click(new Vector3(4, 4.5f, 8.75f));

    /// <summary>
    /// Without a pin the map is pictured as it opens, with no house panel.
    /// </summary>
    private static Texture OnMap(Studio studio, Saves saves, string? pin)
    {
        var game = studio.Play(saves).Click("MapButton").Wait(0.5f);
        if (pin is not null)
            game.Click($"{pin}/Pin");
        return studio.Run(0.5f).Screen();
    }

    private static Texture Robot(Studio studio)
    {
        var game = studio.Play(Furnished(Saves.Tenant()).WithFurniture("CleanerRobot", new(25, Floor, -13.5f)));
        // Dirt is made through the running game's manager, so this has to follow Play.
        HouseManager.Instance.GenerateDirt(Dirt.Dust, new(19, Floor, -18));
        HouseManager.Instance.GenerateDirt(Dirt.Pee, new(15, Floor, -21));
        // Waits for the robot's progress to appear first, so the eight seconds count from work
        // under way and not from the start of the game.
        game.WaitUntil(() => game.Shows("Robot/Progress")).Wait(8);
        return studio.World(new(19, Floor, -19), size: 9);
    }

    /// <summary>
    /// The stash has to be showing before its card can be found and clicked.
    /// </summary>
    private static void Stash(GameDriver game) => game.Click("StashToggle").Click(game.Card("chair02"));
}
