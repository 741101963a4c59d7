namespace Daro.Game.Tutorial;

/// <summary>The two bars that slide in while a scene plays, to say that it is time to watch.</summary>
internal sealed class SceneBars : UiNode
{
    private const float BarHeight = 84;
    private const float SlidePerFrame = App.FrameSeconds / 0.4f;

    private float slid;

    public SceneBars()
        : base("SceneBars") =>
        EveryFrame(() => slid = Math.Clamp(slid + (AreIn ? SlidePerFrame : -SlidePerFrame), 0, 1));

    public bool AreIn { get; set; }

    protected override int Look(Painter painter) => slid.GetHashCode();

    protected override void Paint(Painter painter)
    {
        if (slid == 0)
            return;

        var height = BarHeight * Ease.InOut(slid);
        painter.Canvas.DrawRect(Box with { Bottom = height }, painter.Fill(Theme.Ink));
        painter.Canvas.DrawRect(Box with { Top = Size.Y - height }, painter.Fill(Theme.Ink));
    }
}
