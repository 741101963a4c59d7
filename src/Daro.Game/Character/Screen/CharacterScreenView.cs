/*
 * Lays out the character screen: the turntable in its booth, beside tabs for the wardrobe and the
 * skills. Build and its helpers store the controls in the controller's fields as they make them,
 * so the controller can use them once the layout is built. The lists start empty; the controller
 * fills them later, using Section and Category for the wardrobe.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Character;

internal sealed class CharacterScreenView() : View<CharacterScreenController>(Path)
{
    public const string Path = "Prefabs/UI/CharacterScreen";

    private const int Columns = 5;

    public static UiNode Section(string titleKey, IEnumerable<ShopItem> cells) =>
        Column(Heading(titleKey), Grid(Columns, cells.Select(cell => cell.Button))).Named(titleKey).Gap(10);

    /// <summary>
    /// Relies on the chip's first child being a UiNode, which is the part resized here.
    /// </summary>
    public static ToneToggle Category(string name, string icon) =>
        Chip(default, icon).Named($"{name}Category").Height(76).Flex().Set(chip => ((UiNode)chip.Children[0]).Size(52));

    /// <summary>
    /// The order of the tabs must agree with SkillsTab in the controller: Skills is second, at
    /// index 1.
    /// </summary>
    protected override UiNode Build(CharacterScreenController c) =>
        BelowTheBudget(
            Window(
                "MyCharacter",
                icon: "shirt",
                c.OnClose,
                Row(Mirror(c), Tabs(out c.Tabs, Tab("Wardrobe", Wardrobe(c)), Tab("Skills", Skills(c))))
                    .Gap(28)
                    .Across(Align.Stretch)
                    .Flex()
            )
        );

    /// <summary>
    /// The buy button starts hidden and without text; TryOn gives it both when a piece is not
    /// owned. Pressing a zoom button twice returns to the whole figure, as Turntable.Zoom toggles.
    /// </summary>
    private static UiNode Mirror(CharacterScreenController c)
    {
        var turntable = c.Turntable = new Turntable();
        return turntable
            .Booth()
            .Holding(
                Ribbon(Heading().Ref(out c.NameText), Theme.Violet).MaxWidth(360).At(Anchor.TopLeft, 18, -18),
                Column(
                        IconButton("person", Tone.Paper, () => turntable.Zoom(Turntable.Shot.Head)).Named("ZoomHead"),
                        IconButton("shirt", Tone.Paper, () => turntable.Zoom(Turntable.Shot.Body)).Named("ZoomBody")
                    )
                    .Gap(10)
                    .At(Anchor.TopRight, -18, -18),
                Button(default, Tone.Go, c.Purchase)
                    .Named("Buy")
                    .MinWidth(320)
                    .At(Anchor.Bottom, 0, 16)
                    .Hidden()
                    .Ref(out c.BuyButton)
            );
    }

    private static UiNode Wardrobe(CharacterScreenController c) =>
        Column(
            Row().Named("Categories").Gap(12).Ref(out c.SkinCategoryContent),
            Scroll(Column().Gap(24)).Ref(out c.ScrollRect)
        );

    /// <summary>
    /// This column must start empty, because LoadSkills takes any child as a sign that its rows
    /// exist.
    /// </summary>
    private static UiNode Skills(CharacterScreenController c) => Column(Scroll(Column().Ref(out c.SkillsContent)));
}
