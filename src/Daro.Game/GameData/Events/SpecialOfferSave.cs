using System.Text.Json.Serialization;

namespace Daro.Game.GameData;

/// <summary>How the current special offer stands for one character.</summary>
public sealed class SpecialOfferSave
{
    public int Id { get; set; }
    public DateTime DisplayedDate { get; set; }
    public bool Purchased { get; set; }

    /// <summary>When the offer closes; with no offer in force, it has closed already.</summary>
    [JsonIgnore]
    public DateTime EndDate =>
        DisplayedDate.AddHours(IAPManager.InstanceOrNull?.ActiveSpecialOffer?.DurationInHours ?? 0);
}
