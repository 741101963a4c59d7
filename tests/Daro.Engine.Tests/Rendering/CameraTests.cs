/*
 * Checks that a camera's three mappings agree, and which camera owns the screen. Place spawns a
 * camera, which is what makes it a candidate for Camera.Main; one that draws to a target is passed
 * over.
 */
namespace Daro.Engine.Tests.Rendering;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 2560, 1080)]
    [InlineData(false, 800, 900)]
    public void A_point_is_drawn_where_the_pointer_hits_it(bool orthographic, int width, int height)
    {
        App.Screen.Resize(width, height);
        var camera = Place(new Camera { Orthographic = orthographic, Size = 12 });
        camera.Node.SetPose(new(-20, 22, -25), Rotations.Euler(32, 40, 0));
        var point = new Vector3(3, 0, -2);

        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection(camera.Aspect));
        // Dividing by W and mapping -1..1 to 0..1 gives pixels. Y is not flipped, so screen
        // positions count upwards from the bottom.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * App.Screen.Size;

        Assert.InRange(Vector2.Distance(drawnAt, onScreen), 0, 0.05f);
        // The point lies at height 0, so casting the pointer's ray back to that plane must return
        // it.
        Assert.InRange(camera.ScreenToRay(onScreen).AtHeight(0)!.Value.DistanceTo(point), 0, 0.001f);
    }

    [Fact]
    public void The_latest_camera_takes_the_screen_and_gives_it_back()
    {
        var home = Place(new Camera());
        var map = Place(new Camera());
        Place(new Camera { Target = new RenderTarget() });
        Assert.Same(map, Camera.Main);

        map.Enabled = false;
        Assert.Same(home, Camera.Main);
    }

    private static Camera Place(Camera camera)
    {
        new Node("Camera", camera).Spawn();
        return camera;
    }
}
