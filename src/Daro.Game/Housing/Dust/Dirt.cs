namespace Daro.Game.Housing;

/// <summary>What the house knows of one patch of dirt.</summary>
/// <param name="AffectHygiene">Whether it lies indoors. Only such dirt is counted, announced and saved.</param>
public sealed record Dirt(string DirtName, bool AffectHygiene)
{
    public const string Dust = "Dust";
    public const string Pee = "Pee";
    public const string Poop = "Poop";

    /// <summary>The character or the robot has claimed it.</summary>
    public bool BeingCleaned { get; internal set; }

    internal static bool IsKnown(string name) => name is Dust or Pee or Poop;
}
