/*
 * Runs the pet shop window, whose controls PetShopView.Build hands over. OnOpened puts a random
 * breed on stage and loads one tab; a click on a cell then goes through SelectItem, which marks it
 * and brings up the button that fits, and Purchase or AskToUnStash acts on it. Both tabs share
 * that one selection, so changing tabs clears it. The catalogue is built once, the hostel afresh
 * whenever it is shown.
 */
namespace Daro.Game.PetsNpcs;

/// <summary>The pet shop: the breeds for sale on one tab, and the pets that board at the hostel on the other.</summary>
public sealed partial class PetShopController : WindowControllerBase
{
    public const string StashTab = "stash";

    private const int CatalogueIndex = 0;
    private const int HostelIndex = 1;

    internal PetPreview Preview = null!;
    internal Label PreviewName = null!;
    internal TabViewController Tabs = null!;
    internal UiNode PetsCategoryContent = null!;
    internal ScrollView ScrollRect = null!;
    internal UiNode StashContent = null!;
    internal TextButton PurchaseButton = null!;
    internal TextButton UnStashButton = null!;

    private ShopItem? selectedItem;

    /// <summary>
    /// Has to be set before OnOpened, which reads it once; any value but StashTab leads to the
    /// catalogue.
    /// </summary>
    public string InitialTab { get; set; } = "";

    public override void OnClose()
    {
        // Ends the stay of the budget display in this window, begun in OnOpened, before the window
        // closes.
        UIManager.Instance.ChangeBudgetContainerParent(null);
        base.OnClose();
    }

    public void Purchase()
    {
        if (selectedItem is not { } cell)
            return;
        // The cell is held in a local, so the selection can be dropped before buying. A second
        // press then does nothing until a cell is chosen again.
        FreeSelectedItem();
        PetManager.Instance.Buy(PetDatabase.Instance.Breed(cell.ItemId)!, cell.Gender);
    }

    protected override void OnOpened()
    {
        UIManager.Instance.ChangeBudgetContainerParent((UiNode)Node);
        // Must be subscribed before the hostel tab is switched on below, because that switch loads
        // the hostel through TabChanged. The catalogue is loaded directly instead.
        Tabs.TabChangedAction.Add(TabChanged);
        UnStashButton.Text = $"{Texts.Get("UnStashPet")} ({UnStashPrice})";
        ShowOnStage(App.LooksRandom.Pick(PetDatabase.Instance.Pets));

        if (InitialTab == StashTab)
            Tabs.Tabs[HostelIndex].IsOn = true;
        else
            LoadPets();
    }

    private void TabChanged(int index)
    {
        FreeSelectedItem();
        if (index == CatalogueIndex)
            LoadPets();
        else
            LoadStash();
    }

    private void LoadPets()
    {
        // Existing categories mean that the catalogue has been built; going on would add every
        // section twice.
        if (PetsCategoryContent.Children.Count > 0)
            return;

        var categories = new ToggleGroup();
        foreach (var type in Enum.GetValues<PetType>())
        {
            // Pairs each breed with each gender, keeping a breed's cells next to each other, as
            // the even column count in PetShopView expects.
            var cells = PetDatabase
                .Instance.Pets.Where(breed => breed.Type == type)
                .SelectMany(_ => Enum.GetValues<Gender>(), CatalogueCell);
            var section = ScrollRect.Content.AddChild(PetShopView.Section(type, cells));
            var category = PetShopView.Category(type).InGroup(categories).OnClick(() => ScrollRect.ScrollTo(section));
            PetsCategoryContent.AddChild(category).IsOn = type == PetType.Cat;
        }
    }

    private UiNode CatalogueCell(PetModel breed, Gender gender)
    {
        var cell = NewCell(breed, gender);
        cell.ShowPrice(breed.Price, breed.DiamondPrice);
        return cell
            .Button.Named($"{breed.Key}{gender}")
            .OnClick(() =>
            {
                SelectItem(cell, PurchaseButton);
                ShowOnStage(breed);
                PurchaseButton.Text = Texts.Format("Purchase", cell.PriceText);
            });
    }

    /// <summary>
    /// Holds what both tabs' cells share; the caller adds the price, or the stash id and the pet's
    /// name.
    /// </summary>
    private static ShopItem NewCell(PetModel breed, Gender gender)
    {
        var cell = ShopItem.Create(ShopItemType.Pet);
        (cell.ItemId, cell.PetType, cell.Gender) = (breed.Id, breed.Type, gender);
        cell.ItemImage.Source = PetFigure.IconPath(breed.Key);
        cell.AddMark(PetParts.IconOf(gender));
        return cell;
    }

    /// <summary>
    /// A boarder is shown under its own name; without one the breed's name is used.
    /// </summary>
    private void ShowOnStage(PetModel breed, string? petName = null)
    {
        Preview.Show(breed);
        PreviewName.PlainText = petName ?? PetParts.NameOf(breed);
    }

    private void SelectItem(ShopItem cell, Button offered)
    {
        // Must come before the rest: it unmarks the previous cell and hides both buttons, one of
        // which is then shown again.
        FreeSelectedItem();
        selectedItem = cell;
        cell.SetSelected(selected: true, interactable: true);
        offered.Active = true;
    }

    private void FreeSelectedItem()
    {
        // The cell may have been destroyed by a refill of the hostel, hence OrNull.
        selectedItem.OrNull()?.SetSelected(selected: false, interactable: true);
        selectedItem = null;
        PurchaseButton.Active = UnStashButton.Active = false;
    }
}
