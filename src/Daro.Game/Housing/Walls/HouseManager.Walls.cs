/*
 * Switches the drawing of the loaded house's high walls and low stubs by wall mode.
 */
namespace Daro.Game.Housing;

public sealed partial class HouseManager
{
    /// <summary>One of <see cref="WallModes"/>.</summary>
    public int WallMode { get; private set; }

    public void ChangeWallSize(int mode)
    {
        var lastMode = HouseIds.IsProperHome(ActiveHouse) ? WallModes.InnerLowered : WallModes.Lowered;
        // Next steps 0, 1, 2, 0 in a proper home, and 0, 1, 0 elsewhere.
        if (mode == WallModes.Next)
            mode = WallMode < lastMode ? WallMode + 1 : WallModes.Full;
        WallMode = Math.Clamp(mode, WallModes.Full, WallModes.InnerLowered);

        // InnerLowered turns off only the renderers tagged as inside walls.
        foreach (var wall in SpawnedHouse.Node.Find(House.HighWallsName)?.AllInTree<MeshRenderer>() ?? [])
            wall.Enabled =
                WallMode == WallModes.Full || (WallMode != WallModes.Lowered && wall.Node.Tag != Tags.InsideWall);
        SpawnedHouse.Node.Find(House.LowWallsName)?.Active = WallMode != WallModes.Full;
    }
}
