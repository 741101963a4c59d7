namespace Daro.Game.GameData;

/// <summary>How the current special offer stands for one character.</summary>
public sealed class SpecialOfferSave
{
    public int Id { get; set; }
    public DateTime DisplayedDate { get; set; }
    public bool Purchased { get; set; }
}
