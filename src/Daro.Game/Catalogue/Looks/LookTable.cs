namespace Daro.Game.Catalogue;

/// <summary>Collects the look rows of one gender, slot by slot.</summary>
internal sealed class LookTable(Gender gender)
{
    private const int HairShades = 7;

    private readonly List<SkinItem> rows = [];
    private SkinType slot;
    private SpecialEventType? season;

    public IEnumerable<SkinItem> Rows => rows;

    /// <summary>Sets the slot, and the seasonal event if any, of the rows that follow.</summary>
    public void Slot(SkinType type, SpecialEventType? specialEvent = null) => (slot, season) = (type, specialEvent);

    public void Add(
        int id,
        string model,
        string? color = null,
        int coins = 0,
        int diamonds = 0,
        int level = 1,
        string? icon = null,
        SkinType? hides = null
    ) =>
        rows.Add(
            new SkinItem
            {
                Id = id,
                Type = slot,
                Gender = gender,
                SpecialEvent = season,
                PrefabName = model,
                Color = color,
                Price = coins,
                DiamondPrice = diamonds,
                LevelRequirement = level,
                Preview = icon,
                HideSkinTypes = hides is { } hidden ? [hidden] : [],
            }
        );

    /// <summary>Adds a free row for each shade of hair, under consecutive ids.</summary>
    public void AddShades(int firstId, string model, int first = 1, int last = HairShades)
    {
        for (var shade = first; shade <= last; shade++)
            Add(firstId + shade - first, model, $"{gender.ToString().ToLowerInvariant()}_hair{shade}");
    }
}
