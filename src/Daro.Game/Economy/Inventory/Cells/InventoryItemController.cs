namespace Daro.Game.Economy;

/// <summary>A cell of the bag. It is empty until it is given a stack.</summary>
public sealed class InventoryItemController : Component
{
    internal CellButton Button = null!;
    internal UiNode Item = null!;
    internal Image Icon = null!;
    internal Label QuantityText = null!;
    internal UiNode OrganicMark = null!;
    internal UiNode NewMark = null!;
    internal UiNode Checked = null!;
    internal UiNode NotChecked = null!;
    internal ItemPreview Preview = null!;

    public InventoryItemControllerData Data { get; private set; } = null!;

    public bool Selected => Button.Selected;

    /// <summary>Draws the eye to an item that came since the bag was last open.</summary>
    public bool Highlighted
    {
        get => NewMark.Active;
        set => NewMark.Active = value;
    }

    public void SetItem(InventoryItemControllerData data)
    {
        Data = data;
        Node.Name = data.Stack.Organic ? $"Organic{data.Stack.Item.Key}" : data.Stack.Item.Key;
        Item.Active = true;
        Icon.Sprite = data.Stack.Icon;
        QuantityText.Text = data.Stack.Quantity.ToString();
        OrganicMark.Active = data.Stack.Organic;
        Preview.SetPreview(data.Stack.Item, data.Stack.Organic);
    }

    public void ToggleSelectionMode(bool enabled)
    {
        NotChecked.Active = enabled;
        SetSelected(false);
    }

    public void SetSelected(bool selected)
    {
        Button.Selected = selected;
        Checked.Active = selected && NotChecked.Active;
    }
}
