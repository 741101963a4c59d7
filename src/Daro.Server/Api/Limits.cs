namespace Daro.Server.Api;

/// <summary>How much a client may send. Lengths count UTF-16 units, as the game does.</summary>
internal static class Limits
{
    public const int BodyBytes = 8 * 1024 * 1024;
    public const int PhotoBytes = 5 * 1024 * 1024;
    public const int ShortestName = 3;
    public const int LongestName = 20;
    public const int TextLength = 254;
    public const int AddressLength = 2048;
    public const int LookParts = 64;
    public const int ErrorReportLength = 256 * 1024;
}
