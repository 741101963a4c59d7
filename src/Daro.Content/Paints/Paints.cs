using Daro.Content.Furnishings;
using static Daro.Content.Palette;

namespace Daro.Content.Paints;

/// <summary>The floor and wall paints and their cards. Every texture tiles, at one tile to four units.</summary>
internal sealed class Paints : IResourceSource
{
    private const int Pixels = 256;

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
            var texture = new Lazy<Texture>(() =>
                Tile(name, (row.Type == FurnitureType.FloorPaint ? Floors.All : Walls.All)[number - 1])
            );
            index.Add(FurniturePaths.Paint(row.ResourceName), () => texture.Value);
            index.Add<Sprite>(FurniturePaths.Icon(row), () => new TextureSprite(Sample(texture.Value)));
        }
    }

    private static Texture Tile(string name, Action<Sketch> pattern) =>
        Sketch.Paint(name, Pixels, Sketch.Width, pattern);

    /// <summary>The paint as a swatch with rounded corners.</summary>
    private static Texture Sample(Texture paint) =>
        Texture.Paint(
            paint.Name,
            Pixels,
            Pixels,
            canvas =>
            {
                canvas.ClipRoundRect(new(SkiaSharp.SKRect.Create(Pixels, Pixels), Pixels / 8f), antialias: true);
                canvas.DrawImage(paint.Image, 0, 0, SkiaSharp.SKSamplingOptions.Default);
            }
        );
}
