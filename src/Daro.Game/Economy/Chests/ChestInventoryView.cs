/*
 * Builds the nodes of the chest window and leaves its behaviour to ChestInventoryController. Build
 * lays the chest grid and the hidden opening stage in one stack, and each Ref call hands a node to
 * a field of the controller while the tree is being made. The static builders ChestRow,
 * HiddenReward and RewardCard take what they show as arguments or constants and keep no reference
 * to what they return. A node shows the state of the moment it was built, so a changed count of
 * chests or keys needs a new row.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class ChestInventoryView() : WindowView<ChestInventoryController>(Path)
{
    public const string Path = "Prefabs/UI/ChestInventory";

    /// <summary>
    /// Shared by the reward cards and the row that holds them, so a full card fits exactly. A
    /// hidden reward is 50 lower, 204, and so has room to pulse.
    /// </summary>
    private const float RewardHeight = 254;
    private const float StageHeight = 410;
    /// <summary>
    /// Used twice in Opening, as the panel's bottom padding and in the offset of the tap hint,
    /// which must change together.
    /// </summary>
    private const float FootPadding = 36;

    private static readonly Sprite Curtain = new PanelSprite(Color.Hex(0x6C4FB0), Theme.WindowRadius, "chest-stage")
    {
        Lip = (Color.Hex(0x533B8C), Theme.LipDepth),
        Shadow = Theme.Shadow,
    };

    /// <summary>
    /// Replaces the sheet's own sprite in ChestRow when the player owns at least one of that chest.
    /// </summary>
    private static readonly Sprite OwnedFrame = new PanelSprite(Color.White, 24, "chest-owned")
    {
        Lip = (Theme.Mustard, 4),
        Rim = (Theme.Mustard, 5),
    };

    public static UiNode ChestRow(ChestItem chest, int owned, int keys, Action clicked)
    {
        // Turns the item id into a sprite name counted from 1: CommonChest gives chest-1 and the
        // id after it chest-2. Chest ids must therefore run on without gaps, in the order of the
        // sprites.
        var mark = $"chest-{chest.Id - ItemIds.CommonChest + 1}";
        // The order of the tests matters: with no chest owned the row offers a purchase, however
        // many keys there are. With 2 chests owned and 3 keys required, 1 key gives the call to
        // get keys and 3 keys the call to open. The same clicked action is attached in all three
        // cases, so the callback has to tell them apart itself.
        var (wording, tone) =
            owned == 0 ? (Raw($"<b>{Texts.Get("ChestPurchase")}</b> <br>  <sprite name={mark}>"), Tone.Go)
            : keys < chest.KeyRequirements ? (Format("ChestGetKeys", chest.KeyRequirements), Tone.Info)
            : (Format("ChestOpenIt", chest.KeyRequirements), Tone.Go);
        // A chest that the player has none of keeps its wood and colours, only softer and without the shine.
        var picture = ItemParts.ItemIcon(chest, 170).Named("Preview").Set(icon => icon.Alpha = owned == 0 ? 0.7f : 1);
        // Both forms of the picture are held to a height of 250, so owned and missing chests line
        // up in the grid.
        return Sheet(
                (owned > 0 ? Shining(picture, 250) : Stack(picture)).Height(250),
                Lines(
                    Heading(Raw(chest.Name)).Centered(),
                    Note(Format("InInventory", owned)).Named("Count").Centered()
                ),
                Button(wording, tone, clicked).Named("ButtonOpen").Height(104)
            )
            .Named(chest.Key)
            .Set(sheet => sheet.Sprite = owned > 0 ? OwnedFrame : sheet.Sprite);
    }

    private static readonly Sprite CardBack = new PanelSprite(Color.Hex(0x8466C8), 24, "chest-card-back")
    {
        Lip = (Color.Hex(0x533B8C), Theme.LipDepth),
        Rim = (Color.Hex(0xB59CEB), 4),
    };

    /// <summary>A reward still in the chest, face down: one for each that the chest will give.</summary>
    public static UiNode HiddenReward() =>
        Panel(CardBack)
            .Named("HiddenReward")
            .Size(230, RewardHeight - 50)
            .Holding(Icon("star", 110).Set(star => star.Alpha = 0.9f))
            .Animated(Motion.Pulse("Pulse", by: 0.03f));

    public static UiNode RewardCard(ChestReward reward)
    {
        // The item is tested first, so a reward that carries one shows that item's icon and name
        // whatever its kind. The last arm gives the coin an empty name, which hides the caption
        // below.
        var (icon, name) = reward switch
        {
            { Item: { } item } => (InventoryManager.GetItemIcon(item), item.Name),
            { Kind: ChestRewardKind.Diamonds } => (Sprite.Named("diamond"), Texts.Get("Diamond")),
            _ => (Sprite.Named("coin"), ""),
        };
        return Card(
                Picture(icon, 96).Named("ItemImage").AlignSelf(Align.Center),
                Title(Raw(reward.Amount)).Named("Quantity").Centered(),
                Caption(Raw(name)).Named("Name").Wrapped().Centered().Hidden(name.Length == 0)
            )
            .Named("Reward")
            .Gap(2)
            .Along(Align.Center)
            .Size(250, RewardHeight)
            .Animated(Motion.PopIn("Show"));
    }

    /// <summary>
    /// The opening stage comes second, to lie over the chest list, and starts hidden.
    /// </summary>
    protected override UiNode Build(ChestInventoryController c) =>
        Stack(Chests(c).Ref(out c.ChestList), Opening(c).Hidden().Ref(out c.OpenChestScreen));

    /// <summary>
    /// The grid starts empty and goes to the controller as ChestRows, to be filled with the chests.
    /// </summary>
    private static UiNode Chests(ChestInventoryController c) =>
        Window("Chests", "chest-1", c.OnClose, Grid(3).Gap(20).Ref(out c.ChestRows), Note("ChestsHint").Centered())
            .Headed(Theme.Violet)
            .InHeader(
                Pill(
                        Icon("key", 48),
                        Heading().Named("Keys").Ref(out c.TextKeys),
                        RoundButton("plus", Tone.Go, c.OpenIAPMenu, 48)
                    )
                    .Padding(20, 6, 10, 12)
            )
            .Width(1180);

    /// <summary>The round wooden floor that the chest stands on, lit from above, with the chest's shadow in its middle.</summary>
    private static UiNode Ground() =>
        new Image(Sprite.Named("UI/chest-floor")).Named("Floor").Size(520, 170).CenteredAt(Anchor.Bottom, 0, 46);

    /// <summary>The stage's back wall and floor, a pool of light behind the chest, and the dusk at its edges.</summary>
    private static UiNode Backdrop() =>
        new Image(Sprite.Named("UI/chest-stage")).Named("Backdrop").Cover(new Insets(0, 0, 0, Theme.LipDepth));

    private static UiNode Opening(ChestInventoryController c)
    {
        // The preview takes its height from StageHeight, as does the shining box around it, so the
        // floor and the model share one frame.
        var stage = new ModelPreview(height: 1.45f, size: 2.05f).Size(720, StageHeight).Ref(out c.ChestRenderer);
        // Tilts and turns the stage rather than the chest. Rotations do not commute, so swapping
        // the two factors gives another pose.
        stage.Stage.LocalRotation = Rotations.Euler(-12, 0, 0) * Rotations.Yaw(-22);
        // The offset is the foot padding plus half a button, which centres the hint on the row
        // where Collect will stand. The bar runs from 0 to TapsToOpen, so its value is a number of
        // taps.
        var hint = Pill(
                Icon("Icons/grey-icons/use", 48),
                Heading("ChestTapHint"),
                Bar(Theme.Mustard).Range(0, ChestInventoryController.TapsToOpen).Width(180).Ref(out c.TapProgress)
            )
            .CenteredAt(Anchor.Bottom, 0, FootPadding + Theme.ButtonHeight / 2)
            .Animated(Motion.Pulse("Pulse", by: 0.04f));

        // The chest makes its own sound, so this is no button of the kit.
        c.BtnOpenTap = new UiNode("OpenTap").Cover().Holding(hint);
        // The hint is a child of this node, so hiding the node takes the hint and its progress bar
        // with it.
        c.BtnOpenTap.Tapped.Add(c.OpenTap);
        // The reward row and the button row have fixed heights, so the panel keeps its size while
        // there are no rewards yet and Collect is hidden. The tap cover is listed after Collect
        // and before the close button, and moving it may change which of them receives a tap.
        return Panel(Curtain)
            .Named("OpenChestScreen")
            .AsColumn()
            .Padding(28, 28, 28, FootPadding)
            .Gap(Theme.Gap)
            .Width(1180)
            .Holding(
                Backdrop(),
                Title().Ink(Color.White).Centered().Height(68).Ref(out c.ChestName),
                Shining(Stack(Ground(), stage), 540).Height(StageHeight),
                Row().Named("RewardList").Along(Align.Center).Height(RewardHeight).Ref(out c.RewardList),
                Buttons(Button("Collect", Tone.Go, c.OnClose).MinWidth(300).Hidden().Ref(out c.BtnCollect))
                    .Height(Theme.ButtonHeight),
                c.BtnOpenTap,
                CloseButton(c.OnClose).At(Anchor.TopRight, -28, -28)
            );
    }
}
