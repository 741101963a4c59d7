/*
 * Carries one laid-out letter, line feed or picture, with its advance in label units, from
 * RichText's parsing through TextBlock's line breaking to TextDrawing's runs.
 */
namespace Daro.Engine.Ui;

/// <summary>One letter or inline sprite of a label, before the label shrinks to fit.</summary>
internal readonly record struct Glyph(
    int CodePoint,
    ushort Id,
    Typeface Typeface,
    float Size,
    Color? Color,
    float Advance
)
{
    public const int Picture = '\uFFFC';

    public Sprite? Sprite { get; init; }

    public static Glyph Of(int codePoint, Typeface typeface, float size, Color? color)
    {
        var (id, advance) = typeface.Glyph(codePoint == '\n' ? ' ' : codePoint);
        // A line feed borrows the space's id, so a parser that drops id 0 keeps it.
        return new(codePoint, id, typeface, size, color, codePoint == '\n' ? 0 : advance * size);
    }

    public bool SharesRunWith(in Glyph other) =>
        other.Sprite is null && Typeface == other.Typeface && Size == other.Size && Color == other.Color;
}
