namespace Daro.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the player in one sentence.</summary>
public sealed class LaunchException(string message) : Exception(message);
