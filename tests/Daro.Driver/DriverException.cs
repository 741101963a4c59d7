namespace Daro.Driver;

/// <summary>The game logged an error, or a player could not have done what the test asked for.</summary>
public sealed class DriverException(string message) : Exception(message);
