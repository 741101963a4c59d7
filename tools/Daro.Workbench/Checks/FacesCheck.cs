using Daro.Engine.Animation;
using SkiaSharp;

namespace Daro.Workbench.Checks;

/// <summary>
/// Every brow and beard shows on every skin tone in every colour it comes in: enough of it differs from the skin in
/// lightness, by its own shade or by its deeper edge and strands, so that it reads on a card and not as a smudge. And
/// brows, whatever hair they sit under, come in the colours that brows grow in.
/// </summary>
internal sealed class FacesCheck : ICheck
{
    /// <summary>The least ratio of lightness, as relative luminance, between the part and the skin that reads on a card.</summary>
    private const double LeastContrast = 1.8;

    /// <summary>How much of a part must stand out; a dark stray stitch does not make a pale brow show.</summary>
    private const double LeastShare = 0.1;

    public IEnumerable<string> Problems()
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            var figure = Resources.Instantiate<SkinController>(LookPaths.Character(gender));
            var skins = figure.BodyColors.ToList();
            figure.Node.Destroy();
            var parts = ItemDatabase.Instance.SkinItems.Where(item =>
                item.Gender == gender && item.Type is SkinType.EyeBrow or SkinType.FacialHair
            );
            foreach (var item in parts)
            {
                var shades = Shades(item);
                var odd = item.Type == SkinType.EyeBrow ? shades.Where(shade => !GrowsAsBrows(shade)) : [];
                foreach (var shade in odd.Take(1))
                    yield return $"\"{item.PrefabName}\" in {item.Color} is not a colour brows grow in: {Rgb(shade)}.";
                foreach (var (name, skin) in skins)
                {
                    var share = shades.Count(shade => Contrast(shade, skin) >= LeastContrast) / (double)shades.Length;
                    if (share < LeastShare)
                        yield return $"\"{item.PrefabName}\" in {item.Color} hardly shows on {name}: {share:P0} of it stands out.";
                }
            }
        }
    }

    /// <summary>The colour that each vertex of a part shows: its own tint times the part's texture where it points.</summary>
    private static Color[] Shades(SkinItem item)
    {
        var mesh = Resources
            .Require<Template>(LookPaths.Part(item.Gender, item.PrefabName))
            .Build()
            .Get<SkinnedRenderer>()
            .Mesh;
        using var bitmap = SKBitmap.FromImage(
            Resources.Require<Texture>(LookPaths.Texture(item.Gender, item.Type, item.Color!)!).Image
        );
        SKColor Sample(Vector2 uv) =>
            bitmap.GetPixel(
                Math.Clamp((int)(uv.X * bitmap.Width), 0, bitmap.Width - 1),
                (int)((uv.Y % 1 + 1) % 1 * (bitmap.Height - 1))
            );
        return
        [
            .. mesh
                .Vertices.ToArray()
                .Select(vertex =>
                {
                    var texel = Sample(vertex.Uv);
                    return Color.Bytes(texel.Red, texel.Green, texel.Blue) * Unpacked(vertex.Color);
                }),
        ];
    }

    /// <summary>Below this chroma a shade reads as a grey or a black, whatever its hue.</summary>
    private const float GreyChroma = 0.08f;

    /// <summary>The hue, in degrees, of the reddest auburn.</summary>
    private const float AuburnHue = 10;

    /// <summary>The hue of the yellowest blond.</summary>
    private const float BlondHue = 42;

    /// <summary>Past this hue a brown turns golden, and a golden one more saturated than blond reads as mustard.</summary>
    private const float GoldenHue = 28;

    private const float BlondSaturation = 0.6f;

    /// <summary>
    /// Brows are grey or black, or a brown running from auburn to blond: a hue between red-orange and orange-yellow, with
    /// no pink, green or blue cast, and a yellow only as strong as blond's, since a more saturated one reads as mustard.
    /// </summary>
    private static bool GrowsAsBrows(Color shade)
    {
        float[] channels = [shade.R, shade.G, shade.B];
        var chroma = channels.Max() - channels.Min();
        if (chroma < GreyChroma)
            return true;
        if (shade.G > shade.R || shade.B > shade.G)
            return false;
        var hue = 60 * (shade.G - shade.B) / chroma;
        var saturation = chroma / shade.R;
        return hue is >= AuburnHue and <= BlondHue && (hue <= GoldenHue || saturation <= BlondSaturation);
    }

    private static string Rgb(Color color) => $"rgb({color.R * 255:0}, {color.G * 255:0}, {color.B * 255:0})";

    private static Color Unpacked(uint packed) =>
        Color.Bytes((int)(packed & 0xFF), (int)(packed >> 8 & 0xFF), (int)(packed >> 16 & 0xFF));

    private static double Contrast(Color a, Color b)
    {
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);
    }

    private static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
