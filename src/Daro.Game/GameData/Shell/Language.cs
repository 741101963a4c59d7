namespace Daro.Game.GameData;

/// <summary>The languages that the game ships in.</summary>
public enum Language
{
    TR = 37,
    EN = 10,
    ES = 34,
}
