namespace Daro.Game.GameData;

/// <summary>What the game as a whole is showing.</summary>
[Flags]
public enum GameStatus
{
    None = 1,
    MainMenu = 2,
    Ingame = 4,
    HouseEdit = 8,
    Online = 16,
    Map = 32,
    Event = 64,
    MiniGame = 128,
    MiniGameMainCamera = 256,
}
