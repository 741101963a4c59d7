/*
 * Describes the pastimes and chores that the tests run by a short name, and sets each one going.
 * Begin puts the piece into the save or the running house, starts the game and orders the action,
 * so a test gets back a driver with the activity already under way.
 */
using Daro.Driver;
using static Daro.Game.GameData.CharacterActions;

namespace Daro.Game.Tests.Character;

/// <summary>Something to do, and the piece that it is done at.</summary>
internal sealed record Activity(string Piece, InteractiveItemType Type, CharacterActions Action)
{
    /// <summary>
    /// Game is written out in full because the bare word would bind to the namespace Daro.Game,
    /// which is searched before the static using.
    /// </summary>
    private static readonly Dictionary<string, Activity> ByName = new()
    {
        ["tv"] = new("television01", InteractiveItemType.TV, TV),
        ["game"] = new("gaming_pc", InteractiveItemType.Computer, CharacterActions.Game),
        ["chat"] = new("gaming_pc", InteractiveItemType.Computer, Chat),
        ["arcade"] = new("arcademachine", InteractiveItemType.ArcadeMachine, ArcadeMachine),
        ["guitar"] = new("guitar", InteractiveItemType.Hobby, Guitar),
        ["piano"] = new("piano", InteractiveItemType.Hobby, Piano),
        ["paint"] = new("easel", InteractiveItemType.Hobby, Paint),
        ["toilet"] = new("toilet01", InteractiveItemType.Toilet, Toilet),
        ["basin"] = new("basin01", InteractiveItemType.Basin, Basin),
        ["shower"] = new("shower01", InteractiveItemType.Shower, Shower),
        ["bath"] = new("bathtub02", InteractiveItemType.Shower, ShowerBathtub),
        ["clean"] = new(Dirt.Dust, InteractiveItemType.Dust, Clean),
        ["bed"] = new("bed1", InteractiveItemType.Bed, Lie),
        ["nap"] = new("sofa01", InteractiveItemType.Seat, LieSide),
        ["sit"] = new("sofa02", InteractiveItemType.Seat, Sit),
    };

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// An unknown name throws, so a misspelt row fails at once.
    /// </summary>
    public static Activity Named(string name) => ByName[name];

    /// <summary>Starts a game with the piece in mid-room, and sends the character there with the mouse.</summary>
    public GameDriver Begin(Saves saves)
    {
        // The results of the With calls are dropped, so this relies on their changing the saves
        // passed in. Dust is not put into the save but spawned in the house, which has to wait
        // until the game is running.
        if (Type == InteractiveItemType.Computer)
            saves.WithComputer(Saves.MidRoom);
        else if (Type != InteractiveItemType.Dust)
            saves.WithFurniture(Piece, Saves.MidRoom);
        var game = GameDriver.InPlay(saves);
        if (Type == InteractiveItemType.Dust)
            HouseManager.Instance.GenerateDirt(Piece, Saves.MidRoom);
        // The piece is found again by its type, so the room should hold no other item of that
        // type.
        return game.Step(3).Start(game.Item(Type), Action);
    }
}
