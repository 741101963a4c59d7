namespace Daro.Game.Persistence;

public enum Link
{
    Website,
    Community,
    Privacy,
    Terms,
}

public interface IBrowser
{
    /// <summary>The address configured for one of the game's links; null or empty when there is none.</summary>
    string? AddressOf(Link link);

    /// <summary>Opens a web address in the system's browser.</summary>
    void Open(Uri address);
}
