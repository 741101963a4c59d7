namespace Daro.Game.Character;

/// <summary>The marks on the scale that every need is measured on.</summary>
public static class Needs
{
    public const int Full = 100;

    /// <summary>The energy without which the character can only rest.</summary>
    public const int Exhausted = 1;

    /// <summary>At or below this hygiene, the character smells.</summary>
    public const int Dirty = 15;

    /// <summary>Above this, fun and company count as filled for the daily tasks.</summary>
    public const int Brimming = 95;
}
