namespace Daro.Game.Character;

/// <summary>The HUD's badge of one running buff.</summary>
public sealed class BuffIndicator(BuffType type) : Component
{
    public Label DurationText = null!;

    /// <summary>Its fill is the part of the buff's time that has passed.</summary>
    public Image Progress = null!;

    public int Id { get; set; }

    public BuffType Type => type;

    public void OnClick()
    {
        var buff = ItemDatabase.Instance.InventoryItems.OfType<BuffItem>().First(item => item.Type == type);
        PopUp.Tell("Info", UiKit.Format("BuffDescription", buff.Multiplier * 100 - 100, Texts.Get(type.ToString())));
    }
}
