using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

/// <summary>A cell of the wardrobe, the furniture catalogue or the pet shop: a picture over a price line.</summary>
public sealed partial class ShopItem : Component
{
    public const float CellHeight = 196;

    private const float MarkSize = 30;
    private const float TextHeight = 30;

    // Room for the price on a second line, where the item's id leaves it too little on the first.
    private const float AdministratorTextHeight = 60;

    private static readonly Color Pumpkin = Color.Hex(0xF29441);
    private static readonly Color PumpkinFlesh = Color.Hex(0xFFF1DE);
    private static readonly Sprite LockCover = new PanelSprite(Theme.Cream.WithAlpha(0.6f), 24, "cell-locked");

    private static readonly ButtonFrame[] SeasonalFrames =
    [
        new(IsSelected: false, new PanelSprite(PumpkinFlesh, 24, "cell-seasonal") { Rim = (Pumpkin, 3) }),
        new(IsSelected: true, new PanelSprite(PumpkinFlesh, 24, "cell-seasonal-selected") { Rim = (Theme.Violet, 6) }),
    ];

    private UiNode? overlay;
    private Image? specialEventBorder;

    private ShopItem(ShopItemType type)
    {
        Type = type;
        ItemImage = new ShopPreview().Named("ItemImage").Flex();
        Text = Caption().Named("Text").Centered().Height(TextHeight);
        PropList = Column().Named("PropList").Gap(2).At(Anchor.TopLeft, 8, -8);
        Button = Cell(null, ItemImage, Text, PropList).Named("ShopItem").Gap(2).Height(CellHeight).With(this);
    }

    public ShopItemType Type { get; }

    /// <summary>The catalogue id of the item, or of the pet's breed.</summary>
    public int ItemId { get; set; }

    public int Price { get; private set; }

    /// <summary>Above 0, the entry is sold for diamonds and not for coins.</summary>
    public int DiamondPrice { get; private set; }

    /// <summary>0 if not owned; else 1 for clothes, the stashed copies of furniture, or the save id of a pet.</summary>
    public int Stash { get; set; }

    public IReadOnlyList<string> Keywords { get; set; } = [];

    public FurnitureType FurnitureType { get; set; }

    public SkinType SkinType { get; set; }

    public PetType PetType { get; set; }

    public Gender Gender { get; set; }

    /// <summary>The package that grants the entry, if it cannot be bought here.</summary>
    public string? AvailableFromIAP { get; set; }

    public SpecialEventType SpecialEventType { get; private set; } = SpecialEventType.None;

    /// <summary>The cell itself. It is as wide as its grid makes it, and the shop listens to its clicks.</summary>
    public CellButton Button { get; }

    /// <summary>The picture, which keeps its proportions.</summary>
    public ShopPreview ItemImage { get; }

    /// <summary>The price, or what stands in its place for an entry that is owned.</summary>
    public Label Text { get; }

    /// <summary>The small marks down the cell's left edge.</summary>
    public UiNode PropList { get; }

    public bool IsLocked => overlay is not null;

    /// <summary>Only a package grants the entry, and no copy is at hand.</summary>
    public bool NeedsPackage => !string.IsNullOrWhiteSpace(AvailableFromIAP) && Stash == 0;

    public string PriceText => PriceLine(Price, DiamondPrice);

    /// <summary>A detached cell; put its <see cref="Button"/> into a grid.</summary>
    public static ShopItem Create(ShopItemType type) => new(type);

    /// <summary>A price after the icon of its currency, which is diamonds if it has any.</summary>
    public static string PriceLine(int coins, int diamonds) =>
        (diamonds > 0 ? Diamonds(diamonds) : Coins(coins)).ToString();

    /// <summary>Sets the price line. Administrators also see <see cref="ItemId"/> in it.</summary>
    public void ShowPrice(int coins, int diamonds)
    {
        (Price, DiamondPrice) = (coins, diamonds);
        var line = NeedsPackage ? "<sprite name=iap>" : PriceText;
        var forAdministrator = AccountManager.Instance.HasAdminRole;
        Text.Text = forAdministrator ? $"id:{ItemId} | {line}" : line;
        Text.Wraps = forAdministrator;
        Text.Height(forAdministrator ? AdministratorTextHeight : TextHeight);
    }

    /// <summary>Adds a mark: a sprite of the common sheet by name, or any other by path.</summary>
    public void AddMark(string icon) => PropList.AddChild(Icon(icon, MarkSize));

    /// <summary>Veils the cell, and says which level it needs.</summary>
    public void Lock(int level)
    {
        Text.Text = "";
        PropList.Active = false;
        overlay ??= Button.AddChild(
            new Image(LockCover)
                .Named("Overlay")
                .Cover()
                .AsColumn()
                .Padding(10, 10, 10, 14)
                .Holding(
                    Icon("lock", 40).AlignSelf(Align.End),
                    Spacer(),
                    Caption(Format("RequiresLevel", level)).FontSize(22).Wrapped().Centered()
                )
        );
    }

    public void SetSelected(bool selected, bool interactable)
    {
        Button.Selected = selected;
        Button.Interactable = interactable;
        specialEventBorder?.Sprite = SeasonalFrames.First(frame => frame.IsSelected == selected).Sprite;
    }

    public void SetSpecialEvent(SpecialEventType specialEventType)
    {
        SpecialEventType = specialEventType;
        specialEventBorder ??= Button.AddChild(
            new Image().Named("SpecialEventBorder").Cover().Holding(Icon("pumpkin", 38).At(Anchor.TopRight, -8, -8))
        );
        specialEventBorder.SiblingIndex = 0;
        SetSelected(selected: false, interactable: true);
    }
}
