/*
 * Picks its colours in Restyle from IsOn, between Tone.Chosen and the off tone given at
 * construction.
 */
namespace Daro.Game.Foundation.Kit;

/// <summary>A toggle that looks like a button and is mustard while it is on.</summary>
public sealed class ToneToggle : Toggle
{
    private readonly Image? icon;
    private readonly Tone offTone;

    internal ToneToggle(Label label, Image? icon, Tone offTone)
    {
        (Label, this.icon, this.offTone) = (label, icon, offTone);
        this.AsRow().Gap(10).Along(Align.Center).Height(64).Padding(22, 0, 22, Theme.LipDepth);
        // An empty label is hidden beside an icon; this is decided once, here, from the text at
        // construction.
        this.Holding(icon, label.Centered().Hidden(icon is not null && label.Text.Length == 0));
        Restyle();
    }

    public Label Label { get; }

    protected override void Restyle()
    {
        var tone = IsOn ? Tone.Chosen : offTone;
        (Sprite, Label.Color) = (tone.Sprite, tone.Ink);
        icon?.Color = icon.Sprite is { IsGlyph: true } ? tone.Ink : Color.White;
        // A toggle that is on stays opaque even when not interactable.
        Alpha = Interactable || IsOn ? 1 : 0.55f;
    }
}
