/*
 * Lays out the pet shop: the stage with its preview on the left, and the catalogue and hostel tabs
 * on the right. Build hands the controller its controls but leaves the lists empty;
 * PetShopController fills them later, and calls back into the static Section, Category, OpenRow
 * and LockedRow for the pieces. Build must have run before the controller's OnOpened, which uses
 * the tabs, buttons and preview.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.PetsNpcs;

internal sealed class PetShopView() : View<PetShopController>(Path)
{
    public const string Path = "Prefabs/UI/PetShopScreen";

    /// <summary>An even number, so that a breed's male and female stand side by side.</summary>
    private const int Columns = 6;
    private const float PreviewActionSeconds = 10;

    public static UiNode Section(PetType type, IEnumerable<UiNode> cells) =>
        Column(Heading(type.ToString()), Grid(Columns, cells)).Named($"{type}Section").Gap(10);

    public static ToneToggle Category(PetType type) =>
        Chip(type.ToString(), $"Icons/pet-shop-icons/{type.ToString().ToLowerInvariant()}").Flex();

    /// <summary>
    /// Differs from a locked row in the icon of its vacant slots and in having no unlock button.
    /// </summary>
    public static UiNode OpenRow(UiNode[] boarders) => Slots(boarders, "paw").Named("OpenRow");

    /// <param name="unlock">Only the first locked row can be bought.</param>
    public static UiNode LockedRow(UiNode[] boarders, Action? unlock) =>
        Column(
                Slots(boarders, "lock"),
                unlock is null
                    ? null
                    : Buttons(
                        Button(
                                Format("UnlockSlot", Settings.Instance.ExtraPetShopRowDiamondPrice),
                                Tone.Special,
                                unlock
                            )
                            .Named("ButtonUnlock")
                    )
            )
            .Named("LockedRow");

    protected override UiNode Build(PetShopController c) =>
        BelowTheBudget(
            Window(
                "MapPetShop",
                icon: "paw",
                c.OnClose,
                Row(Stage(c), Tabs(out c.Tabs, Tab("Pets", Catalogue(c)), Tab("PetHostel", Hostel(c))))
                    .Gap(28)
                    .Across(Align.Stretch)
                    .Flex()
            )
        );

    /// <summary>
    /// Both buttons stand on the same spot at the bottom of the stage, which works because the
    /// controller shows at most one of them at a time.
    /// </summary>
    private static UiNode Stage(PetShopController c) =>
        PetParts
            .Stage(c.Preview = new PetPreview(PreviewActionSeconds))
            .Holding(
                Ribbon(Heading().Ref(out c.PreviewName), Theme.Violet).MaxWidth(500).At(Anchor.Top, 0, -22),
                StageButton("Buy", c.Purchase).Ref(out c.PurchaseButton),
                StageButton("UnStash", c.AskToUnStash).Ref(out c.UnStashButton)
            );

    /// <summary>
    /// Starts hidden and without text. The controller sets the caption, and SelectItem brings the
    /// button up.
    /// </summary>
    private static TextButton StageButton(string name, Action action) =>
        Button(default, Tone.Go, action).Named(name).MinWidth(320).At(Anchor.Bottom, 0, 20).Hidden();

    /// <summary>
    /// Both parts are empty until LoadPets adds the category chips and the sections that they
    /// scroll to.
    /// </summary>
    private static UiNode Catalogue(PetShopController c) =>
        Column(
            Row().Named("Categories").Gap(12).Ref(out c.PetsCategoryContent),
            Scroll(Column().Gap(24)).Ref(out c.ScrollRect)
        );

    /// <summary>
    /// LoadStash replaces the rows in StashContent, while the note above them stays.
    /// </summary>
    private static UiNode Hostel(PetShopController c) =>
        Column(Note("PetHostelNote"), Scroll(Column().Ref(out c.StashContent)));

    /// <summary>
    /// Pads a row to its full width: three boarders are followed by one vacancy, and an empty array
    /// gives four. Boarders past the fourth would not be drawn, so callers pass chunks of
    /// SlotsPerRow.
    /// </summary>
    private static UiNode Slots(UiNode[] boarders, string vacantIcon) =>
        Grid(
            PetShopController.SlotsPerRow,
            Enumerable
                .Range(0, PetShopController.SlotsPerRow)
                .Select(slot => boarders.ElementAtOrDefault(slot) ?? Vacancy(vacantIcon))
        );

    /// <summary>
    /// As high as a shop cell, so that vacant slots line up with occupied ones.
    /// </summary>
    private static UiNode Vacancy(string icon) =>
        Well(Icon(icon, 64).AlignSelf(Align.Center).Set(mark => mark.Alpha = 0.35f))
            .Named("Vacancy")
            .Along(Align.Center)
            .Height(ShopItem.CellHeight);
}
