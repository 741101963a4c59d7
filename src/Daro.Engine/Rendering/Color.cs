/*
 * Holds a colour as four floats and converts it to and from bytes. Hex text goes through FromHtml,
 * Hex and Bytes, which divides by 255; Packed and the SKColor conversion go back through ToByte.
 * The arithmetic in between does not clamp, so channels may leave the 0 to 1 range until ToByte
 * limits them.
 */
using System.Globalization;
using SkiaSharp;

namespace Daro.Engine.Rendering;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>Red in the lowest byte and alpha in the highest, as vertices hold it.</summary>
    internal uint Packed => ToByte(R) | (uint)ToByte(G) << 8 | (uint)ToByte(B) << 16 | (uint)ToByte(A) << 24;

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    /// <summary>From "#RRGGBB"; none for any other text.</summary>
    public static Color? FromHtml(string text) =>
        text is ['#', ..] and { Length: 7 } && int.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out var rgb)
            ? Hex(rgb)
            : null;

    public static Color Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Vector3 Rgb() => new(R, G, B);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so that the blend leaves the opacity alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// Adding a half before the cast, which truncates, rounds to the nearest byte: 0.5 gives 127.5
    /// + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
