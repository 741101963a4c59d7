namespace Daro.Engine.Ui;

/// <summary>An upright box on the screen, from its bottom-left to its top-right corner.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(ScreenRect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public ScreenRect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    internal static ScreenRect Around(Vector2 size, Matrix3x2 toScreen)
    {
        var center = Vector2.Transform(size / 2, toScreen);
        var across = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * size.X;
        var down = Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * size.Y;
        return new(center - (across + down) / 2, center + (across + down) / 2);
    }
}
