namespace Daro.Game.Tutorial;

/// <summary>Shows where to click, or what to drag where.</summary>
internal sealed class PointingHand : Image
{
    public const float Length = 104;

    private const float BobReach = 16;
    private const float BobSeconds = 0.9f;
    private const float DragSeconds = 2.2f;

    /// <summary>How far the fingertip reaches into what it points at.</summary>
    private const float Overlap = 12;

    public PointingHand()
        : base(Sprite.Named("UI/tutorial/hand"))
    {
        (Name, IgnoresPointer) = ("Hand", true);
        this.Size(Length).At(Anchor.BottomLeft).Pivot(Anchor.Top).Hidden();
    }

    /// <summary>The hand comes from the side on which the screen has more room.</summary>
    public static bool ComesFromAbove(ScreenRect target) => target.Center.Y < App.Current.Screen.Size.Y / 2;

    public void PointAt(ScreenRect target)
    {
        var bob = BobReach * (0.5f + MathF.Sin(App.Current.Seconds / BobSeconds * MathF.Tau) / 2) - Overlap;
        var fromAbove = ComesFromAbove(target);
        Show(new Vector2(target.Center.X, fromAbove ? target.Max.Y + bob : target.Min.Y - bob), fromAbove ? 180 : 0);
    }

    /// <summary>Rests at both ends, as a hand that picks up and puts down would.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var progress = Math.Clamp(App.Current.Seconds / DragSeconds % 1 * 1.5f - 0.25f, 0, 1);
        Show(Vector2.Lerp(from, to, Ease.InOut(progress)), 20);
    }

    private void Show(Vector2 fingertip, float turn)
    {
        (Active, AnchoredPosition) = (true, fingertip);
        Motion.Turn(this, turn);
    }
}
