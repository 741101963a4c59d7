using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>
/// A round paper button of the ring of actions. One whose thing is taken keeps its picture's colours, softened on the
/// inactive face with a small hourglass, so that it reads as "wait a moment" rather than as a broken button.
/// </summary>
internal sealed class RingButton : Button
{
    private static readonly Sprite Face = Theme.PaperPanel(PanelSprite.Round, "ring");
    private static readonly Sprite Taken = new PanelSprite(Theme.Sand, PanelSprite.Round, "ring-taken")
    {
        Lip = (Theme.PaperLip, Theme.LipDepth),
        Shadow = Theme.Shadow,
    };

    private readonly Image picture;
    private readonly UiNode wait;

    public RingButton(Sprite? icon, float size, float iconSize)
        : base(Face)
    {
        picture = Picture(icon, iconSize).Named("Icon");
        wait = Icon("hourglass", size * 0.34f).Named("Taken").At(Anchor.TopRight, -2, 2);
        this.Size(size, size + Theme.LipDepth).Padding(0, 0, 0, Theme.LipDepth).Holding(picture, wait);
        Restyle();
    }

    protected override void Restyle()
    {
        Sprite = Interactable ? Face : Taken;
        picture.Alpha = Interactable ? 1 : 0.55f;
        wait.Active = !Interactable;
    }
}
