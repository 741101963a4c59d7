/*
 * A button whose colours follow its tone while it can be pressed and Tone.Inactive while it
 * cannot. Show sets the icon and word, may be called again to change them, and restyles because
 * the icon's tint depends on its sprite.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

/// <summary>A button of the editor's floating controls: an icon over a word.</summary>
internal sealed class ToolButton : Button
{
    private readonly Image icon = Picture(46).Named("Icon").AlignSelf(Align.Center);
    private readonly Label caption = Caption().FontSize(20).Centered();
    private readonly Tone tone;

    public ToolButton(string name, Tone tone, Action action)
    {
        this.tone = tone;
        this.Named(name).AsColumn().Gap(2).MinWidth(100).Padding(12, 10, 12, 6 + Theme.LipDepth);
        this.Holding(icon, caption).OnClick(action);
    }

    public ToolButton Show(string iconName, Wording wording)
    {
        (icon.Sprite, caption.Text) = (Sprite.Named(iconName), wording.ToString());
        Restyle();
        return this;
    }

    protected override void Restyle()
    {
        var shown = Interactable ? tone : Tone.Inactive;
        (Sprite, caption.Color) = (shown.Sprite, shown.Ink);
        // A glyph takes the tone's ink; any other picture is tinted white, which leaves its own
        // colours.
        icon.Color = icon.Sprite is { IsGlyph: true } ? shown.Ink : Color.White;
        (icon.Muted, icon.Alpha) = (!Interactable, Interactable ? 1 : 0.5f);
    }
}
