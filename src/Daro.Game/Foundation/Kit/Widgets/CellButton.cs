/*
 * Keeps its selection in the Sprite itself, with no separate flag, so other code that assigns
 * Sprite also changes what Selected reports.
 */
namespace Daro.Game.Foundation.Kit;

/// <summary>A white card that can be clicked, with a mustard rim while it is selected.</summary>
public sealed class CellButton : Button
{
    private static readonly Sprite Plain = new PanelSprite(Color.White, 24, "cell") { Lip = (Theme.Sand, 4) };
    private static readonly Sprite Hovered = new PanelSprite(Color.White, 24, "cell-hovered")
    {
        Lip = (Theme.Sand, 4),
        Rim = (Theme.PaperLip, 3),
    };
    private static readonly Sprite Marked = new PanelSprite(Theme.ChosenCard, 24, "cell-selected")
    {
        Lip = (Theme.MustardLip, 4),
        Rim = (Theme.Mustard, 5),
    };

    internal CellButton()
        : base(Plain) => Name = "Cell";

    public bool Selected
    {
        get => Sprite == Marked;
        set => Sprite = value ? Marked : Plain;
    }

    /// <summary>
    /// Hovering swaps the sprite shown, not the one stored, so it cannot disturb Selected; a marked
    /// cell stays marked while lit.
    /// </summary>
    protected override Sprite? ShownSprite => Sprite == Plain && IsLit ? Hovered : Sprite;

    protected override void Restyle() => Muted = !Interactable && !Selected;
}
