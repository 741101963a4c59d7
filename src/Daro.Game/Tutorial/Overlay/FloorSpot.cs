namespace Daro.Game.Tutorial;

/// <summary>A spot of bare floor near a click that found none, where a click would walk the character.</summary>
internal static class FloorSpot
{
    /// <summary>How far, in units, a spot may lie from the floor that can be walked.</summary>
    private const float Reach = 0.5f;

    /// <summary>In units: how far round the character to look when nothing between it and the click is bare.</summary>
    private const float AroundTheCharacter = 2.5f;

    /// <summary>The shares of the way from the click to the character that are tried first.</summary>
    private static readonly float[] OnTheWay = [0.5f, 0.3f, 0.7f];

    private const int Directions = 8;

    public static Vector3? Near(Vector2 clicked)
    {
        if (
            Camera.Main is not { } camera
            || CharacterManager.Instance.PlayerController?.Node.Position is not { } character
            || camera.ScreenToRay(clicked).AtHeight(character.Y) is not { } under
        )
            return null;

        foreach (var share in OnTheWay)
        {
            if (Bare(Vector3.Lerp(under, character, share), camera) is { } spot)
                return spot;
        }
        for (var direction = 0; direction < Directions; direction++)
        {
            var turn = Rotations.Yaw(360f * direction / Directions);
            if (Bare(character + Vector3.Transform(Vector3.UnitZ * AroundTheCharacter, turn), camera) is { } spot)
                return spot;
        }
        return null;
    }

    /// <summary>The floor near a point, if a click on the screen there would find that very floor.</summary>
    private static Vector3? Bare(Vector3 point, Camera camera)
    {
        if (App.Current.Navigation.NearestPoint(point, Reach) is not { } floor)
            return null;
        var onScreen = camera.WorldToScreen(floor);
        return
            App.Current.Screen.Rect.Contains(onScreen)
            && App.Current.Ui.HitTest(onScreen).TrueForAll(hit => hit.Tag == Tags.Tutorial)
            && InteractiveController.GroundAt(onScreen) is { } found
            && found.DistanceTo(floor) < Reach
            ? floor
            : null;
    }
}
