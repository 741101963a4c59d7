using Daro.Content.Furnishings;
using SkiaSharp;
using static Daro.Content.Palette;

namespace Daro.Content.Paints;

/// <summary>The floor and wall paints and their cards. Every texture tiles, at one tile to four units.</summary>
internal sealed class Paints : IResourceSource
{
    private const int Pixels = 256;
    private const int SwatchPixels = 160;

    public void Register(ResourceIndex index)
    {
        index.Add(FurniturePaths.DefaultWall, () => Tile("default_wall", Patterns.Plaster(Snow)));
        foreach (
            var row in ItemDatabase.Instance.FurnitureItems.Where(row =>
                row.Type is FurnitureType.FloorPaint or FurnitureType.WallPaint
            )
        )
        {
            string name = Path.GetFileName(row.ResourceName);
            int number = int.Parse(name.Split('_')[^1]);
            Texture Paint() => Tile(name, (row.Type == FurnitureType.FloorPaint ? Floors.All : Walls.All)[number - 1]);
            index.Add(FurniturePaths.Paint(row.ResourceName), Paint);
            index.Add<Sprite>(FurniturePaths.Icon(row), () => new TextureSprite(Sample(Paint())));
        }
    }

    private static Texture Tile(string name, Action<Sketch> pattern) =>
        Sketch.Paint(name, Pixels, Sketch.Width, pattern);

    /// <summary>The paint as a swatch with rounded corners. Its tile is not kept: few paints are ever put on a wall.</summary>
    private static Texture Sample(Texture paint)
    {
        using var tile = paint.Image;
        var box = SKRect.Create(SwatchPixels, SwatchPixels);
        return Texture.Paint(
            paint.Name,
            SwatchPixels,
            SwatchPixels,
            canvas =>
            {
                canvas.ClipRoundRect(new(box, SwatchPixels / 8f), antialias: true);
                canvas.DrawImage(tile, box, new SKSamplingOptions(SKFilterMode.Linear));
            }
        );
    }
}
