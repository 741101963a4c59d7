namespace Daro.Game.GameData;

/// <summary>The periods of the game day.</summary>
[Flags]
public enum InGameStatus
{
    None = 0,

    [DisplayItem("Uyku")]
    Sleep = 1,

    [DisplayItem("Sabah")]
    Morning = 2,

    [DisplayItem("Çalışma")]
    Work = 4,

    [DisplayItem("Serbest")]
    Free = 8,
}
