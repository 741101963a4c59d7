namespace Daro.Engine.Rendering;

/// <summary>Where a camera draws instead of the screen. The size is in pixels.</summary>
public sealed class RenderTarget
{
    public int Width { get; internal set; } = 1;

    public int Height { get; internal set; } = 1;

    /// <summary>The latest drawing, valid until the next; none before the first, or if the host does not draw.</summary>
    public Texture? Picture
    {
        get;
        set
        {
            field?.Image.Dispose();
            field = value;
        }
    }
}
