using System.Text.Json.Serialization;

namespace Daro.Game.GameData;

/// <summary>The shop's discounted offer, from the remote configuration.</summary>
public sealed class SpecialOffer
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    public DateTime Date { get; set; }

    /// <summary>The product whose price is shown as the old one.</summary>
    [JsonPropertyName("original_product_id")]
    public string? OriginalProductId { get; set; }

    /// <summary>The product sold; blank when there is no offer.</summary>
    [JsonPropertyName("discounted_product_id")]
    public string? DiscountedProductId { get; set; }

    /// <summary>How long the offer stays open once it has been shown.</summary>
    [JsonPropertyName("duration_in_hours")]
    public int DurationInHours { get; set; }

    /// <summary>The discount, in percent.</summary>
    [JsonPropertyName("ratio")]
    public int Ratio { get; set; }

    [JsonPropertyName("min_level_for_offer")]
    public int MinLevelForOffer { get; set; }
}
