/*
 * Pans, zooms, turns and glides the home camera by pointer, keys and direct calls, then checks
 * where the rig ends up and whether it still follows or counts as touched.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Foundation;

public sealed class CameraRigTests
{
    private static readonly Vector2 OpenGround = new(700, 700);

    private static CameraController Rig => CameraController.Home;

    [Fact]
    public void A_pan_keeps_the_ground_under_the_pointer_and_ends_following()
    {
        using var game = GameDriver.InPlay(Saves.Camper());
        // Following is switched on first, so that the pan has something to end.
        game.MovePointer(OpenGround).Scroll(5).Click("FollowButton").Wait(3);
        // This is the ground point at height zero under the pointer; after the drag it must appear
        // within two pixels of the drop position.
        var grabbed = Rig.Camera.ScreenToRay(OpenGround).AtHeight(0)!.Value;
        var dropped = OpenGround + new Vector2(120, -60);

        game.Drag(OpenGround, dropped);

        Assert.InRange(Vector2.Distance(dropped, Rig.Camera.WorldToScreen(grabbed)), 0, 2);
        Assert.False(GameManager.Instance.CameraFollow);
    }

    [Fact]
    public void Zooming_and_turning_are_one_gesture_that_ends_after_the_next_tick()
    {
        using var game = GameDriver.InPlay(Saves.Camper());

        game.MovePointer(OpenGround).Scroll(50).Press(Key.Q, seconds: 0.3f);

        // Scrolling by 50 overshoots, so the size must stop exactly at the lower limit.
        Assert.Equal(Rig.ZoomRange.X, Rig.Camera.Size);
        Assert.NotEqual(0, Rig.Node.Euler.Y);
        Assert.False(game.Wait(1.2f).App.Scenes.All<CameraController>().Single().Touched);
    }

    [Fact]
    public void The_keys_do_not_turn_the_view_behind_a_window()
    {
        using var game = GameDriver.InPlay(Saves.Camper());

        game.Click("SettingsButton").Press(Key.Q, seconds: 0.3f);

        Assert.Equal(0, Rig.Node.Euler.Y);
    }

    [Fact]
    public void A_glide_beyond_the_bounds_ends()
    {
        using var game = GameDriver.InPlay(Saves.Camper());
        var start = Rig.Node.Position;
        Rig.MoveToPosition(new Vector3(500, 0, 500), resetRotate: true);

        game.Wait(5);
        // A glide that was still running towards its unreachable target would pull the rig away
        // from here within the next second.
        Rig.SetPosition(start);
        game.Wait(1);

        Assert.InRange(Rig.Node.Position.DistanceTo(start), 0, 0.5f);
    }
}
