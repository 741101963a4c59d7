using Daro.Driver;

namespace Daro.Workbench.Shots;

/// <summary>Everyday play as a player sees it: at home among their things, facing the view that is centred on them.</summary>
internal static class AtHome
{
    // The rig's fixed turn looks along +X+Z, so a figure turned this way looks back at the player.
    private static readonly float FacingTheView = CameraController.ViewAngles.Y + 180;

    /// <summary>Brings the character to the middle of their home, which is free floor, and the view to them.</summary>
    public static GameDriver Settle(GameDriver game)
    {
        var middle = HouseManager.Instance.SpawnedHouse.HouseItemsParent.Position;
        CharacterManager.Instance.PlayerController!.TeleportTo(middle, Rotations.Yaw(FacingTheView));
        CameraController.Home.SetFollow(null, resetZoom: true);
        CameraController.Home.SetPosition(middle);
        return game.Wait(1);
    }
}
