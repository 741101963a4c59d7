/*
 * Derives its whole look in Restyle from Tone, DisabledTone, Round and Interactable; the setters
 * of the first three store their value and restyle at once, so no separate refresh is needed.
 */
namespace Daro.Game.Foundation.Kit;

/// <summary>A button in a <see cref="Kit.Tone"/>, with a text, an icon or both.</summary>
public sealed class TextButton : Button
{
    internal TextButton(Label label, Tone tone, Image? icon)
    {
        (Label, Icon) = (label, icon);
        // Must follow the assignment of Label and Icon, because this setter restyles immediately
        // and reads both.
        Tone = tone;
        this.AsRow().Gap(10).Along(Align.Center).Height(Theme.ButtonHeight).MinWidth(170);
        this.Padding(24, 0, 24, Theme.LipDepth).Holding(icon, label.Centered());
    }

    public Label Label { get; }
    public Image? Icon { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Tone Tone
    {
        get;
        set => Restyle(out field, value);
    }

    /// <summary>The tone it takes while it is not interactable.</summary>
    public Tone DisabledTone
    {
        get;
        set => Restyle(out field, value);
    } = Tone.Inactive;
    public bool Round
    {
        get;
        set => Restyle(out field, value);
    }

    protected override void Restyle()
    {
        var tone = Interactable ? Tone : DisabledTone;
        Sprite = Round ? tone.RoundSprite : tone.Sprite;
        Label.Color = tone.Ink;
        Icon?.Color = Icon.Sprite is { IsGlyph: true } ? tone.Ink : Color.White;
        // The icon fades for Tone.Inactive itself, so a disabled button with another DisabledTone
        // keeps its icon opaque.
        Icon?.Alpha = tone == Tone.Inactive ? 0.6f : 1;
    }

    private void Restyle<T>(out T slot, T value)
    {
        slot = value;
        Restyle();
    }
}
