using Daro.Driver;

namespace Daro.Workbench.Shots;

/// <summary>Everyday play as a player sees it: at home among their things, facing the view that is centred on them.</summary>
internal static class AtHome
{
    // The rig's fixed turn looks along +X+Z, so a figure turned this way looks back at the player.
    public static readonly float FacingTheView = CameraController.ViewAngles.Y + 180;

    /// <summary>Brings the character to the middle of their home, which is free floor, and the view to them.</summary>
    /// <param name="height">How high on the screen the character stands, from its foot (0) to its top (1): a window
    /// that covers part of the screen leaves them in sight.</param>
    public static GameDriver Settle(GameDriver game, float height = 0.5f)
    {
        var (rig, screen) = (CameraController.Home, App.Current.Screen.Size);
        var middle = HouseManager.Instance.SpawnedHouse.HouseItemsParent.Position;
        CharacterManager.Instance.PlayerController!.TeleportTo(middle, Rotations.Yaw(FacingTheView));
        rig.SetFollow(null, resetZoom: true);
        rig.SetPosition(middle);
        rig.GlideAsIfDragged(screen / 2, new Vector2(screen.X / 2, screen.Y * height));
        return game.WaitUntil(() => !rig.MovesByItself).Wait(1);
    }
}
