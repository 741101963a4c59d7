namespace Daro.Game.Foundation.Kit;

/// <summary>
/// The parts that windows are declared from; import them with <c>using static</c>. They size themselves to their
/// content, and the settings of <see cref="Declare"/> and <see cref="Styling"/> chain onto them.
/// </summary>
public static partial class UiKit
{
    /// <summary>A text that is already in the player's language, or a number.</summary>
    public static Wording Raw(object? text) => new() { Literal = text?.ToString() };

    /// <summary>A text that a player wrote; it is never read as markup.</summary>
    public static Wording Typed(string text) => new() { Literal = text, IsTyped = true };

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static Wording Format(string key, params object?[] arguments) => new() { Key = key, Arguments = arguments };

    /// <summary>An amount after its inline icon, such as "coin" or "diamond".</summary>
    public static Wording Amount(string icon, object amount) => Raw($"<sprite name={icon}> {amount}");

    public static Wording Coins(object amount) => Amount("coin", amount);

    public static Wording Diamonds(object amount) => Amount("diamond", amount);

    /// <summary>The largest text, on one line. Like every label it may start empty and be filled by its controller.</summary>
    public static Label Title(Wording wording = default) => Lettering(wording, 44, bold: true);

    /// <summary>The name of a row or a section, on one line.</summary>
    public static Label Heading(Wording wording = default) => Lettering(wording, 30, bold: true);

    /// <summary>A short bold label on one line: a number, a caption.</summary>
    public static Label Caption(Wording wording = default) => Lettering(wording, 24, bold: true);

    /// <summary>Running text, which wraps.</summary>
    public static Label Text(Wording wording = default) => Lettering(wording, 28, bold: false).Wrapped();

    /// <summary>Secondary text, which wraps.</summary>
    public static Label Note(Wording wording = default) =>
        Lettering(wording, 24, bold: false).Ink(Theme.SoftInk).Wrapped();

    private static Label Lettering(Wording wording, float size, bool bold)
    {
        var label = new Label(wording.ToString())
        {
            FontSize = size,
            Bold = bold,
            Color = Theme.Ink,
        };
        return wording.Key is null ? label : label.With(new LanguageText(label, wording));
    }
}
