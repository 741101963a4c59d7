namespace Daro.Game.Foundation;

public sealed partial class UIManager
{
    private InteractionMenu? interactionMenu;

    public bool IsInteractionMenuShown => interactionMenu.Exists() && interactionMenu.Node.IsShown;

    /// <summary>
    /// Shows a ring of buttons round a point of the world and returns them, in the rows' order. Opened on a figure or a
    /// pet, it hides what floats over them while it is open, if it would cover that.
    /// </summary>
    public List<Button> CreateInteractionMenu(
        Vector3 worldPosition,
        IEnumerable<MenuRow> rows,
        PlayerVisuals? overhead = null
    )
    {
        // Hidden without clearing the outline: the caller has just put it on the tapped thing.
        interactionMenu = interactionMenu.OrNull() ?? Resources.Instantiate<InteractionMenu>(InteractionMenu.Path);
        interactionMenu.Node.Active = false;
        var buttons = interactionMenu.Fill(rows, ScreenPointOf(worldPosition) + Vector2.UnitY, overhead);
        ShowInteractionMenu(true);
        return buttons;
    }

    /// <inheritdoc cref="InteractionMenu.Buttons"/>
    internal ScreenRect? InteractionMenuButtons => interactionMenu.OrNull()?.Buttons;

    /// <inheritdoc cref="InteractionMenu.Covers"/>
    internal bool InteractionMenuCovers(ScreenRect area) => interactionMenu.OrNull()?.Covers(area) == true;

    public void ShowInteractionMenu(bool show)
    {
        if (!interactionMenu.Exists())
            return;
        interactionMenu.Node.Active = show;
        if (!show)
            GameManager.Instance.DestroyObjectOutlinable();
    }
}
