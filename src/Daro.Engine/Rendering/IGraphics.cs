namespace Daro.Engine.Rendering;

/// <summary>The host's means of drawing a camera's view off the screen.</summary>
public interface IGraphics
{
    Texture Draw(Camera camera, int width, int height);
}

/// <summary>For a host that cannot draw: every picture has the right size and only the camera's background.</summary>
internal sealed class BlankGraphics : IGraphics
{
    public Texture Draw(Camera camera, int width, int height) =>
        Texture.Paint(camera.Node.Name, width, height, canvas => canvas.Clear(camera.Background));
}
