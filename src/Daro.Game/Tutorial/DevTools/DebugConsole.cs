namespace Daro.Game.Tutorial;

public static class DebugConsole
{
    /// <summary>Gives an administrator the console, from the launch screen until they log out.</summary>
    public static void Install() { }
}
