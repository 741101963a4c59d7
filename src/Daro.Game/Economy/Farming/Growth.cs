/*
 * Counts a crop's Duration down from its full growing time to zero. Sow makes the save and Grow
 * moves it on, while FarmManager sets WateredTime at each watering. One day below WateredTime lies
 * the floor where growth stops.
 */
using static Daro.Game.Foundation.DayPeriod;

namespace Daro.Game.Economy;

/// <summary>How crops grow: for one game day after each watering, and then not at all.</summary>
internal static class Growth
{
    private const float RipeWithinMinutes = 1;

    /// <summary>A fresh crop is thirsty.</summary>
    public static FarmSave Sow(SeedItem seed, int slotId)
    {
        // WateredTime starts a day above Duration, which makes the crop thirsty at once: for a
        // seed of three days, 3 <= 4 - 1 holds.
        var minutes = seed.DurationInDay * MinutesPerDay;
        return new FarmSave
        {
            SlotId = slotId,
            SeedId = seed.Id,
            SlotStatus = FarmSlotStatus.Water,
            TotalDuration = minutes,
            Duration = minutes,
            WateredTime = minutes + MinutesPerDay,
        };
    }

    extension(FarmSave crop)
    {
        public SeedItem? Seed => ItemDatabase.Instance.GetById<SeedItem>(crop.SeedId);

        public bool IsThirsty => crop.Duration <= crop.WateredTime - MinutesPerDay;

        public void Grow(float minutes)
        {
            // The floor limits long steps: watered with 3 days left and grown by 5, a crop gets
            // max(-2, 2) = 2 days left. On the last day the floor is 0 or less, and the outer Max
            // stops at 0.
            if (!crop.IsThirsty)
                crop.Duration = MathF.Max(0, MathF.Max(crop.Duration - minutes, crop.WateredTime - MinutesPerDay));
            crop.SlotStatus = crop.Duration <= RipeWithinMinutes ? FarmSlotStatus.Harvest : FarmSlotStatus.Water;
        }
    }
}
