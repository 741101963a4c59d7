namespace Daro.Game.Tutorial;

/// <summary>A scripted talk between the character and a neighbour.</summary>
public enum EventDialogue
{
    Day2,
    Crash,
    CrashFarewell,
    Day5,
}
