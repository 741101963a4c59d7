/*
 * Lays out the level-up window: a medal with the level, the two rewards, the row of unlocked items
 * and the collect button. While Build runs, each Ref or out argument stores a created node in a
 * field of the controller. The controller's Set relies on those fields, so the window has to be
 * built before Set is called.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Character;

internal sealed class CharacterLevelUpView() : WindowView<CharacterLevelUpController>(Path)
{
    public const string Path = "Prefabs/UI/CharacterLevelUp";

    /// <summary>
    /// Static and apart from Build, because the controller makes one cell for each unlocked item
    /// when it refills the row.
    /// </summary>
    public static UiNode UnlockedCell(Sprite? icon) =>
        Sheet(Picture(icon, 124)).Named("Unlocked").Padding(10, 10, 10, 14);

    /// <summary>
    /// TitleUnlockedContent refers to the whole well, so switching it off hides the heading
    /// together with the row.
    /// </summary>
    protected override UiNode Build(CharacterLevelUpController c) =>
        Window(
                "LevelUpTitle",
                icon: "star",
                close: null,
                Row(
                        Shining(Medal(Title().FontSize(72).Ink(Color.White).Ref(out c.NewLevelText)), 290),
                        Column(
                                Heading("LevelUpRewards").Ink(Theme.SoftInk),
                                Reward(Icon("coin", 64), out c.TextCoin),
                                Reward(Picture(64).Ref(out c.ImageItem), out c.TextItem)
                            )
                            .Gap(12)
                            .Flex()
                    )
                    .Gap(32),
                Well(
                        Heading("LevelUpUnlocked").Centered(),
                        ScrollAcross(Row().Gap(12).Along(Align.Center).Ref(out c.ContentsParent))
                    )
                    .Padding(20, 16, 20, 28)
                    .Ref(out c.TitleUnlockedContent),
                Buttons(Button("Collect", Tone.Go, c.Collect).Dismissing().MinWidth(300))
            )
            .Headed(Theme.Violet)
            .Width(940)
            .Holding(Confetti());

    private static UiNode Medal(Label level) =>
        new Image(new PanelSprite(Theme.Violet, PanelSprite.Round) { Rim = (Color.White, 10), Shadow = Theme.Shadow })
            .Named("Medal")
            .Size(168)
            .Holding(level);

    /// <summary>
    /// The caller keeps its own reference to the picture; only the label is handed out from here.
    /// </summary>
    private static UiNode Reward(Image picture, out Label text) =>
        ListRow(Framed(picture), Heading().Flex().Ref(out text));
}
