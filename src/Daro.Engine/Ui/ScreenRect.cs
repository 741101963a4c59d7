using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>An upright box on the screen, from its bottom-left to its top-right corner.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(ScreenRect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(ScreenRect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public ScreenRect Grown(float by) => Grown(new Vector2(by));

    public ScreenRect Grown(Vector2 by) => new(Min - by, Max + by);

    public ScreenRect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The part that lies in both; it is empty, and overlaps nothing, where they do not meet.</summary>
    public ScreenRect Within(ScreenRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The least box round both.</summary>
    public ScreenRect Enclosing(ScreenRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    internal static ScreenRect Around(Vector2 size, Matrix3x2 toScreen) =>
        Around(SKRect.Create(size.X, size.Y), toScreen);

    internal static ScreenRect Around(SKRect box, Matrix3x2 toScreen)
    {
        var center = Vector2.Transform(new Vector2(box.MidX, box.MidY), toScreen);
        var across = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * box.Width;
        var down = Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * box.Height;
        return new(center - (across + down) / 2, center + (across + down) / 2);
    }
}
