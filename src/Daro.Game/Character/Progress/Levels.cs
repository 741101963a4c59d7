namespace Daro.Game.Character;

/// <summary>How experience turns into levels: the thresholds are 100, 400, 900 and so on.</summary>
public static class Levels
{
    private const int FirstThreshold = 100;

    public static int Of(int experience) => (int)Math.Sqrt(experience / FirstThreshold) + 1;

    /// <summary>The experience at which a level is left behind.</summary>
    public static int Threshold(int level) => level * level * FirstThreshold;

    /// <summary>How far through a level some experience is, from 0 to 1.</summary>
    public static float Progress(int level, int experience) =>
        Math.Clamp((experience - Threshold(level - 1)) / (float)(Threshold(level) - Threshold(level - 1)), 0, 1);
}
