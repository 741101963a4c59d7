/*
 * Turns a label's text into a flat list of glyphs, each already carrying the typeface, size and
 * colour in force where it stood. Parse walks the text once, handing bracketed pieces to ApplyTag,
 * which changes the shared Style or adds a glyph itself; Style.Letter then stamps that state on
 * each later letter.
 */
using System.Globalization;
using System.Text;

namespace Daro.Engine.Ui;

/// <summary>
/// The markup of labels: &lt;b&gt;, &lt;br&gt;, &lt;size=40&gt;, &lt;color=#f5523d&gt; and &lt;sprite name=coin&gt;.
/// Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Put after an escaped bracket, it makes the tag's name match no case, and Parse then drops
    /// it, so an escaped &lt;b&gt; shows as plain &lt;b&gt;.
    /// </summary>
    private const char Unseen = '\u200B';
    /// <summary>
    /// Wider than the 1.2 that TextDrawing draws: at size 40 a sprite advances 52 and covers 48,
    /// leaving a gap of 4.
    /// </summary>
    private const float SpriteAdvance = 1.3f;

    /// <summary>Makes a player's text safe to put inside a text that has markup.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Unseen}");

    internal static void Parse(string text, bool markup, float fontSize, bool bold, List<Glyph> glyphs)
    {
        var style = new Style(fontSize, bold);
        glyphs.Clear();
        for (var i = 0; i < text.Length; )
        {
            var end = markup && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && ApplyTag(text[(i + 1)..end], style, glyphs))
            {
                i = end + 1;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            // A letter the typeface lacks, such as an emoji in an old name, is left out rather than drawn as a box.
            var letter = style.Letter(rune.Value);
            // Tags add their glyphs directly, so a sprite's placeholder skips this check and needs
            // no letter in the typeface.
            if (rune.Value is not (Unseen or '\r') && letter.Id != 0)
                glyphs.Add(letter);
            i += length;
        }
    }

    private static bool ApplyTag(string tag, Style style, List<Glyph> glyphs)
    {
        var parts = tag.Split('=', 2);
        var value = parts.Length > 1 ? parts[1].Trim('"', '\'', ' ') : "";
        switch (parts[0])
        {
            case "b" or "/b":
                // A flag, not a stack: one closing tag ends several nested openings.
                style.Emphasised = tag == "b";
                return true;
            case "br" or "br/":
                glyphs.Add(style.Letter('\n'));
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size):
                // A percentage is of the size in force, so 50% inside 40 gives 20, and nested ones
                // multiply.
                style.Sizes.Push(value.EndsWith('%') ? style.Size * size / 100 : size);
                return true;
            case "/size":
                style.Sizes.TryPop(out _);
                return true;
            case "color" when Color.FromHtml(value) is { } color:
                style.Colors.Push(color);
                return true;
            case "/color":
                style.Colors.TryPop(out _);
                return true;
            case "sprite name":
                // Where no sprite is found, the tag still counts as applied and vanishes from the
                // text.
                if (Sprite.Named(value) is { } sprite)
                    glyphs.Add(
                        style.Letter(Glyph.Picture) with
                        {
                            Sprite = sprite,
                            Advance = style.Size * SpriteAdvance,
                        }
                    );
                return true;
            default:
                return false;
        }
    }

    private sealed class Style(float fontSize, bool bold)
    {
        public Stack<float> Sizes { get; } = new();
        public Stack<Color> Colors { get; } = new();
        public bool Emphasised { get; set; }
        public float Size => Sizes.TryPeek(out var size) ? size : fontSize;

        public Glyph Letter(int codePoint) =>
            Glyph.Of(
                codePoint,
                bold || Emphasised ? Typeface.Bold : Typeface.Medium,
                Size,
                Colors.TryPeek(out var color) ? color : null
            );
    }
}
