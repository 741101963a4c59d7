using System.Globalization;

namespace Daro.Game.Foundation;

public static class NumericExtensions
{
    private static readonly NumberFormatInfo English = NumberFormatInfo.InvariantInfo;

    private static readonly NumberFormatInfo Continental = new()
    {
        NumberDecimalSeparator = ",",
        NumberGroupSeparator = ".",
    };

    /// <summary>How the language in play writes numbers: "1,234.5" in English, "1.234,5" in Spanish and Turkish.</summary>
    internal static NumberFormatInfo Numbers =>
        LocalizationManager.InstanceOrNull?.CurrentLanguage is Language.ES or Language.TR ? Continental : English;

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

    public static string Grouped(this int amount) => Grouped((long)amount);

    /// <summary>A whole amount in full, its digits grouped in threes, such as "12,345".</summary>
    public static string Grouped(this long amount) => amount.ToString("N0", Numbers);

    private static string Cut(long amount, long unit, string suffix) =>
        (amount / (unit / 100) / 100m).ToString("0.##", Numbers) + suffix;
}
