namespace Daro.Game.GameData;

/// <summary>The activities that a house offers.</summary>
[Flags]
public enum HouseActivityProp
{
    Paint = 1,
    Floor = 2,
    Crop = 4,
    Fishing = 8,
    Tree = 16,
    Swing = 32,
}
