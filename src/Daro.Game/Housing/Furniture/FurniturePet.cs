namespace Daro.Game.Housing;

/// <summary>Counts and shows the uses left in a bowl or litter box.</summary>
public sealed class FurniturePet : Component
{
    /// <summary>The uses that a refill gives.</summary>
    public const int FullUsage = 10;

    private const int LowUsage = 2;
    private const int MiddlingUsage = 7;

    private static readonly Color LowColor = Color.Hex(0xF67A28);
    private static readonly Color MiddlingColor = Color.Hex(0xF6F428);
    private static readonly Color PlentyColor = Color.Hex(0x9CF628);

    public required Slider Progress { get; init; }

    /// <summary>Shown when no use is left.</summary>
    public Node? WarningIcon { get; init; }

    /// <summary>The food, water or clean litter.</summary>
    public Node? VisualMaterial { get; init; }

    /// <summary>The treats on top of premium food.</summary>
    public Node? PremiumVisual { get; init; }

    /// <summary>Whether it never runs out.</summary>
    public bool Automated { get; set; }

    /// <summary>Whether the bar shows how much is used up, as a litter box's does.</summary>
    public bool ReverseRemaining { get; init; }

    /// <summary>Null when the uses are not counted.</summary>
    public int? RemainingUsage { get; set; }

    /// <summary>Whether the last refill was the premium one.</summary>
    public bool PremiumMaterial { get; set; }

    private int? CountedUsage => Automated ? null : RemainingUsage;

    public bool CheckFurnitureAvailable() => CountedUsage != 0;

    public void RefreshProgress()
    {
        if (CountedUsage is not { } uses)
            return;

        Progress.Active = true;
        Progress.Value = ReverseRemaining ? Progress.MaxValue - uses : uses;
        Progress.Bar.Color = uses switch
        {
            <= LowUsage => LowColor,
            <= MiddlingUsage => MiddlingColor,
            _ => PlentyColor,
        };
        WarningIcon?.Active = uses == 0;
        VisualMaterial?.Active = uses > 0;
        PremiumVisual?.Active = uses > 0 && PremiumMaterial;
    }

    /// <summary>Adds to the count, on screen and in the piece's saved record.</summary>
    public void ChangeRemainingUsage(float value)
    {
        if (PetManager.InstanceOrNull is { PetLog: true })
            Log.Info($"Pet {Node.Name} remaning: current {RemainingUsage} | change {value} || auto:{Automated}");
        if (CountedUsage is null)
            return;

        RemainingUsage += (int)value;
        ShowAndSave();
    }

    /// <summary>Fills it to the top, on screen and in the piece's saved record.</summary>
    public void Refill(bool premium)
    {
        (RemainingUsage, PremiumMaterial) = (FullUsage, premium);
        ShowAndSave();
    }

    protected override void OnStarted() => RefreshProgress();

    private void ShowAndSave()
    {
        RefreshProgress();

        int saveId = Node.Get<InteractiveItem>().SaveId;
        var rows = SaveManager.Instance.LoadHouseItems();
        if (rows.Find(row => row.Id == saveId) is { } saved)
            (saved.RemaningUsage, saved.PremiumMaterial) = (RemainingUsage, PremiumMaterial);
        SaveManager.Instance.SaveHouseItems(rows);
    }
}
