/*
 * Holds a pixel rectangle as an immutable value, whose operations return new ones and leave
 * crossed edges as they are.
 */
namespace Daro.Desktop.Graphics;

/// <summary>Whole pixels counted from the bottom left; the right and top edges are excluded.</summary>
internal readonly record struct PixelRect(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;

    public int Height => Top - Bottom;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Two negative sides, such as -2 and -3, would otherwise multiply to 6.
    /// </summary>
    public int Pixels => IsEmpty ? 0 : Width * Height;

    public PixelRect Shifted(int x, int y) => new(Left + x, Bottom + y, Right + x, Top + y);

    public PixelRect Times(int factor) => new(Left * factor, Bottom * factor, Right * factor, Top * factor);

    public PixelRect Grown(int margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>
    /// An empty rectangle's edges count too.
    /// </summary>
    public PixelRect Including(PixelRect other) =>
        new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );

    /// <summary>
    /// Columns 0 to 4 within 6 to 9 give Left 6 and Right 4, which IsEmpty catches.
    /// </summary>
    public PixelRect Within(PixelRect other) =>
        new(
            Math.Max(Left, other.Left),
            Math.Max(Bottom, other.Bottom),
            Math.Min(Right, other.Right),
            Math.Min(Top, other.Top)
        );
}
