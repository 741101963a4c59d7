namespace Daro.Game.Foundation;

/// <summary>The short way to the texts of the current language.</summary>
public static class Texts
{
    public static LocalizationValues Values => LocalizationManager.Instance.Values;

    /// <summary>The text of a key, or the key itself when the language lacks it.</summary>
    public static string Get(string key) => Values[key];

    /// <summary>The text of a key with its placeholders filled, a fraction written as the language writes it.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(NumericExtensions.Numbers, Get(key), arguments);
}
