namespace Daro.Engine.Input;

/// <summary>The window in UI units: the reference size always fits, and a window of another shape has room to spare.</summary>
public sealed class Screen
{
    private static readonly Vector2 Reference = new(1920, 1080);

    internal Screen() => Resize(1280, 720);

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>Pixels to a UI unit.</summary>
    public float Scale { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>All of the screen.</summary>
    public ScreenRect Rect => new(Vector2.Zero, Size);

    internal float Aspect => Size.X / Size.Y;

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        var scale = Math.Min(PixelWidth / (double)Reference.X, PixelHeight / (double)Reference.Y);
        Scale = (float)scale;
        Size = new Vector2((float)(PixelWidth / scale), (float)(PixelHeight / scale));
    }

    /// <summary>Turns a pixel counted from the window's top left into UI units from its bottom left.</summary>
    public Vector2 FromPixels(Vector2 pixel) => new(pixel.X / Scale, Size.Y - pixel.Y / Scale);
}
