/*
 * Names the colours that the floor and wall tables pass to the patterns, which derive their shades
 * from them with Lighter, Darker and WithAlpha. Changing one value therefore changes every paint
 * built on it, joints and grain included.
 */
namespace Daro.Content;

/// <summary>The colours of the toy town. There is no pure black or flat grey: darks lean to lilac, lights to cream.</summary>
public static class Palette
{
    // Woods and earths
    public static readonly Color Birch = Color.Hex(0xEDCB9A);
    public static readonly Color Oak = Color.Hex(0xD9A066);
    public static readonly Color Walnut = Color.Hex(0x9A6444);
    public static readonly Color Mahogany = Color.Hex(0x74443C);
    public static readonly Color Soil = Color.Hex(0x664534);
    public static readonly Color Terracotta = Color.Hex(0xD9805A);
    public static readonly Color Sand = Color.Hex(0xE8D5B0);

    // Lights and darks
    public static readonly Color Snow = Color.Hex(0xFDFBF7);
    public static readonly Color Cream = Color.Hex(0xFFF4E0);
    public static readonly Color Steel = Color.Hex(0xB0C8D6);
    /// <summary>
    /// Marble also mixes its veins towards this colour, so a change here alters marble of any
    /// colour.
    /// </summary>
    public static readonly Color Stone = Color.Hex(0xC6B7A3);
    public static readonly Color Road = Color.Hex(0x7E7C92);
    public static readonly Color Slate = Color.Hex(0x5C5876);
    /// <summary>
    /// Shows the lean to lilac in its numbers: blue, 0x52, is above red, 0x3D, and green, 0x35, is
    /// lowest.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x3D3552);

    // Warm
    public static readonly Color Rose = Color.Hex(0xF7AFC0);
    public static readonly Color Coral = Color.Hex(0xF2806B);
    public static readonly Color Cherry = Color.Hex(0xDB4B4F);
    public static readonly Color Wine = Color.Hex(0xA03F5B);
    public static readonly Color Tangerine = Color.Hex(0xF59A3C);
    public static readonly Color Mustard = Color.Hex(0xF4C152);
    /// <summary>
    /// Besides its use as an ornament colour, this is the fill under Marble and so the colour of
    /// the strips between its slabs.
    /// </summary>
    public static readonly Color Brass = Color.Hex(0xE0AC45);
    public static readonly Color Butter = Color.Hex(0xFFE9A8);

    // Greens
    public static readonly Color Lawn = Color.Hex(0x93CC78);
    public static readonly Color Leaf = Color.Hex(0x67B565);
    /// <summary>
    /// Blossom uses this for one of its two leaves whatever colours it is given, so it needs to
    /// stand out from Leaf.
    /// </summary>
    public static readonly Color Pine = Color.Hex(0x3E8A62);
    public static readonly Color Sage = Color.Hex(0x9DBB98);
    public static readonly Color Mint = Color.Hex(0xA5DECB);
    public static readonly Color Teal = Color.Hex(0x4FB0A5);

    // Cool
    public static readonly Color Ice = Color.Hex(0xD3ECF7);
    public static readonly Color Sky = Color.Hex(0x8CCBEF);
    public static readonly Color Denim = Color.Hex(0x5E8FCB);
    public static readonly Color Navy = Color.Hex(0x43538A);
    public static readonly Color Lilac = Color.Hex(0xA58FD8);
    public static readonly Color Plum = Color.Hex(0x77559E);
}
