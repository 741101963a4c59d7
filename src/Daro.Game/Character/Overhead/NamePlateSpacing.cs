namespace Daro.Game.Character;

/// <summary>Lifts the widgets over a head while its name plate would cover one that is lower on the screen.</summary>
internal sealed class NamePlateSpacing(UiNode plate) : Component
{
    // In UI units.
    private const float Gap = 4;
    private const float LiftPerSecond = 240;

    private float lift;

    private Vector2? Size => plate.IsShown ? plate.Size : null;

    private Vector3 Head => Node.Parent!.Position;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var missing = LiftNeeded(camera) - lift;
        if (missing == 0 && lift == 0)
            return;
        var step = LiftPerSecond * App.FrameSeconds;
        lift += Math.Clamp(missing, -step, step);
        var raised = Head + camera.Node.Up * lift / camera.UiUnitsPerWorldUnit(camera.DepthOf(Head));
        Node.LocalPosition = lift == 0 ? Vector3.Zero : Node.Parent!.ToLocal(raised);
    }

    private float LiftNeeded(Camera camera)
    {
        if (Size is not { } size)
            return 0;
        var (here, needed, cameEarlier) = (camera.WorldToScreen(Head), 0f, true);
        foreach (var other in App.Scenes.Running<NamePlateSpacing>())
        {
            cameEarlier &= other != this;
            if (other == this || other.Size is not { } otherSize)
                continue;
            var offset = here - camera.WorldToScreen(other.Head);
            var isLower = offset.Y > 0 || (offset.Y == 0 && cameEarlier);
            if (isLower && MathF.Abs(offset.X) < (size.X + otherSize.X) / 2 + Gap)
                needed = MathF.Max(needed, other.lift + otherSize.Y + Gap - offset.Y);
        }
        return needed;
    }
}
