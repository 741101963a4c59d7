using Daro.Engine.Animation;
using SkiaSharp;

namespace Daro.Workbench.Checks;

/// <summary>
/// Every brow and beard shows on every skin tone in every colour it comes in: enough of it differs from the skin in
/// lightness, by its own shade or by its deeper edge and strands, so that it reads on a card and not as a smudge.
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
