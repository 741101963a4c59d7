namespace Daro.Game.Housing;

/// <summary>The ways of showing a house's walls, in the order in which the editor's button steps through them.</summary>
public static class WallModes
{
    public const int Next = -1;
    public const int Full = 0;
    public const int Lowered = 1;

    /// <summary>The walls between rooms are down, and the outer ones hide while they block the view.</summary>
    public const int InnerLowered = 2;
}
