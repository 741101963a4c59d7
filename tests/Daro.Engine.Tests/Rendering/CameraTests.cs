namespace Daro.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly App app = new(new ResourceIndex(), TimeProvider.System, new Random(1), new Random(2));

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 2560, 1080)]
    [InlineData(false, 800, 900)]
    public void A_point_is_drawn_where_the_pointer_hits_it(bool orthographic, int width, int height)
    {
        app.Screen.Resize(width, height);
        var camera = Spawn(new Camera { Orthographic = orthographic, Size = 12 });
        camera.Node.SetPose(new(-20, 22, -25), Rotations.Euler(32, 40, 0));
        var point = new Vector3(3, 0, -2);

        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection(camera.Aspect));
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * app.Screen.Size;

        Assert.InRange(Vector2.Distance(drawnAt, onScreen), 0, 0.05f);
        Assert.InRange(camera.ScreenToRay(onScreen).AtHeight(0)!.Value.DistanceTo(point), 0, 0.001f);
    }

    [Fact]
    public void The_latest_camera_takes_the_screen_and_gives_it_back()
    {
        var home = Spawn(new Camera());
        var map = Spawn(new Camera());
        Spawn(new Camera { Target = new RenderTarget() });
        Assert.Same(map, Camera.Main);

        map.Enabled = false;
        Assert.Same(home, Camera.Main);
    }

    private static Camera Spawn(Camera camera)
    {
        new Node("Camera", camera).Spawn();
        return camera;
    }
}
