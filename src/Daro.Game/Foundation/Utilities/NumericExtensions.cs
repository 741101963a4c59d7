namespace Daro.Game.Foundation;

public static class NumericExtensions
{
    public static string FormatAmount(this int amount) => FormatAmount((long)amount);

    /// <summary>A short form such as "1.23K", cut rather than rounded so that it never shows more than there is.</summary>
    public static string FormatAmount(this long amount) =>
        amount switch
        {
            >= 1_000_000_000_000 => Cut(amount, 1_000_000_000_000, "MM"),
            >= 1_000_000 => Cut(amount, 1_000_000, "M"),
            >= 1_000 => Cut(amount, 1_000, "K"),
            _ => amount.ToString(),
        };

    private static string Cut(long amount, long unit, string suffix) => $"{amount / (unit / 100) / 100m:0.##}{suffix}";
}
