namespace Daro.Game.Character;

/// <summary>
/// Lifts the widgets that float over a spot, such as a character's bubble, icon and name, while they would cover others
/// that are lower on the screen, such as a pet's or a bowl's bar, and moves them out from under the HUD. The widgets'
/// canvas is the node, and the spot is its parent.
/// </summary>
internal sealed class NamePlateSpacing(UiNode plate) : Component
{
    // In UI units.
    private const float Gap = 10;
    private const float LiftPerSecond = 240;

    private float lift;

    private Vector3 Spot => Node.Parent!.Position;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var step = LiftPerSecond * App.FrameSeconds;
        lift += Math.Clamp(LiftNeeded(camera) - lift, -step, step);
        var raised = KeepClearOfHud.Moved(camera, Spot, new Vector2(0, lift));
        var clear = SizeOn(camera) is { } size ? KeepClearOfHud.Shift(camera, Spot, raised, size) : Vector2.Zero;
        var place =
            lift == 0 && clear == Vector2.Zero
                ? Vector3.Zero
                : Node.Parent!.ToLocal(KeepClearOfHud.Moved(camera, raised, clear));
        if (Node.LocalPosition != place)
            Node.LocalPosition = place;
    }

    /// <summary>In screen units, while the plate shows.</summary>
    private Vector2? SizeOn(Camera camera) =>
        plate.IsShown && plate.Size.Y != 0 ? KeepClearOfHud.SizeOn(camera, Node, plate.Size, Spot) : null;

    private float LiftNeeded(Camera camera)
    {
        if (SizeOn(camera) is not { } size)
            return 0;
        var (here, needed, cameEarlier) = (camera.WorldToScreen(Spot), 0f, true);
        foreach (var other in App.Scenes.Running<NamePlateSpacing>())
        {
            cameEarlier &= other != this;
            if (other == this || other.SizeOn(camera) is not { } otherSize)
                continue;
            var offset = here - camera.WorldToScreen(other.Spot);
            var isLower = offset.Y > 0 || (offset.Y == 0 && cameEarlier);
            if (isLower && MathF.Abs(offset.X) < (size.X + otherSize.X) / 2 + Gap)
                needed = MathF.Max(needed, other.lift + otherSize.Y + Gap - offset.Y);
        }
        return needed;
    }
}
