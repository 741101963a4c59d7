namespace Daro.Game.GameData;

/// <summary>The gift that an account received during a seasonal event.</summary>
public sealed class SpecialEventGiftSave
{
    public int ItemId { get; set; }
    public DateTime Date { get; set; }
}
