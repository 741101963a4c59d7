namespace Daro.Game.Tutorial;

public enum EventEnd
{
    /// <summary>The window that tells how the third day's outing went.</summary>
    Day3Result,

    /// <summary>Every visitor vanishes.</summary>
    CleanUp,
}
