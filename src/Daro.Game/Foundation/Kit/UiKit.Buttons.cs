namespace Daro.Game.Foundation.Kit;

public static partial class UiKit
{
    /// <summary>A button named after its text key.</summary>
    public static TextButton Button(Wording wording, Tone tone, Action? action = null, string? icon = null) =>
        new TextButton(Heading(wording).FontSize(28), tone, icon is null ? null : Icon(icon, 40))
            .Named(wording.Key ?? "Button")
            .OnClick(action);

    /// <summary>A square button named after its icon. Symbols such as "plus" and "left" take the tone's ink.</summary>
    public static TextButton IconButton(string icon, Tone tone, Action? action = null, float size = 68) =>
        new TextButton(Heading().Hidden(), tone, Icon(icon, size * 0.6f))
            .Named(icon)
            .Size(size)
            .Padding(0, 0, 0, Theme.LipDepth)
            .OnClick(action);

    public static TextButton RoundButton(string icon, Tone tone, Action? action = null, float size = 68) =>
        IconButton(icon, tone, action, size).Height(size + Theme.LipDepth / 2).Set(button => button.Round = true);

    /// <summary>The red cross of a window, which Esc presses too.</summary>
    public static TextButton CloseButton(Action close) =>
        IconButton("close", Tone.Danger, close).Named("Close").Dismissing();

    /// <summary>
    /// Lets Esc press the button as well: the red cross or, in a window without one, the button that only closes it,
    /// so that Esc never makes a choice for the player.
    /// </summary>
    public static TextButton Dismissing(this TextButton button) => button.Set(shown => shown.Shortcut = Key.Escape);

    /// <summary>A paper button with an icon over a word, as in the HUD's bottom menu.</summary>
    public static Button Tile(string icon, Wording wording, Action? action = null) =>
        Tile(Icon(icon, 72), Caption(wording), action).Named(wording.Key ?? "Tile");

    public static Button Tile(UiNode picture, Label caption, Action? action) =>
        new Button(CardSprite)
            .AsColumn()
            .Gap(4)
            .MinWidth(120)
            .Padding(10, 14, 10, 10 + Theme.LipDepth)
            .Holding(picture, caption.FontSize(22).Centered())
            .OnClick(action);

    /// <summary>A white card that can be clicked and marked as selected: an item in a grid. Chain <c>.AsRow()</c> for a list.</summary>
    public static CellButton Cell(Action? action, params IEnumerable<UiNode?> children) =>
        new CellButton().AsColumn().Gap(6).Padding(12, 12, 12, 16).Holding(children).OnClick(action);

    /// <summary>A button that stays mustard while it is on. Chain <c>.InGroup(group)</c> for one choice among several.</summary>
    public static ToneToggle Chip(Wording wording, string? icon = null) =>
        new ToneToggle(Heading(wording).FontSize(26), icon is null ? null : Icon(icon, 40), Tone.Quiet)
            .Named(wording.Key ?? icon ?? "Chip")
            .OnClick(null);
}
