using Daro.Game.Foundation.Kit;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class ChestInventoryView() : View<ChestInventoryController>(Path)
{
    public const string Path = "Prefabs/UI/ChestInventory";

    private static readonly Sprite OwnedFrame = new PanelSprite(Color.White, 24, "chest-owned")
    {
        Lip = (Theme.Mustard, 4),
        Rim = (Theme.Mustard, 5),
    };

    public static UiNode ChestRow(ChestItem chest, int owned, int keys, Action clicked)
    {
        var mark = $"chest-{chest.Id - ItemIds.CommonChest + 1}";
        var (wording, tone) =
            owned == 0 ? (Raw($"<b>{Texts.Get("ChestPurchase")}</b> <br>  <sprite name={mark}>"), Tone.Go)
            : keys < chest.KeyRequirements ? (Format("ChestGetKeys", chest.KeyRequirements), Tone.Chosen)
            : (Format("ChestOpenIt", chest.KeyRequirements), Tone.Go);
        var picture = ItemParts.ItemIcon(chest, 170).Named("Preview").Set(icon => icon.Muted = owned == 0);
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

    public static UiNode RewardCard(ChestReward reward)
    {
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
            .Size(250, 262)
            .Animated(Motion.PopIn("Show"));
    }

    protected override UiNode Build(ChestInventoryController c) =>
        Modal(Stack(Chests(c).Ref(out c.ChestList), Opening(c).Hidden().Ref(out c.OpenChestScreen)));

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

    private static UiNode Opening(ChestInventoryController c)
    {
        var stage = new ModelPreview(height: 1.45f, size: 2.15f).Size(760, 560).Ref(out c.ChestRenderer);
        stage.Stage.LocalEuler = new Vector3(-12, 0, 0);
        stage.Stage.LocalRotation *= Rotations.Yaw(-22);
        var hint = Pill(
                Icon("use", 48),
                Heading("ChestTapHint"),
                Bar(Theme.Mustard).Range(0, ChestInventoryController.TapsToOpen).Width(180).Ref(out c.TapProgress)
            )
            .At(Anchor.Bottom, 0, 240)
            .Animated(Motion.Pulse("Pulse", by: 0.04f));
        return Column(
                Title().FontSize(56).Outlined().Centered().Ref(out c.ChestName),
                Shining(stage, 640).Height(560),
                Row().Named("RewardList").Along(Align.Center).Height(262).Ref(out c.RewardList),
                Buttons(Button("Collect", Tone.Go, c.CollectRewards).MinWidth(300).Hidden().Ref(out c.BtnCollect))
                    .Height(Theme.ButtonHeight),
                new Button()
                    .Named("OpenTap")
                    .Cover()
                    .Holding(hint)
                    .Ref(out c.BtnOpenTap)
                    .Set(tap => tap.Tapped.Add(c.OpenTap)),
                CloseButton(c.OnClose).At(Anchor.TopRight)
            )
            .Named("OpenChestScreen")
            .Width(1180);
    }
}
