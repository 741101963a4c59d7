/*
 * Builds the pinboard window: a cork panel for the mission cards, with the refill countdown and
 * the refresh button in a row beneath. The controller fills the Tasks row and switches the notice
 * on when there are no missions.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class PinboardView() : WindowView<PinboardController>(Path)
{
    public const string Path = "Prefabs/UI/PinboardWindow";

    // The frame's width and a strip of cork, so that the notes lie on the board rather than over its frame.
    private const float CorkMargin = CorkSprite.FrameWidth + 12;

    /// <summary>
    /// One sprite can serve each window built, as it paints the same grains every time.
    /// </summary>
    private static readonly Sprite Cork = new CorkSprite();

    /// <summary>
    /// The bottom padding adds Theme.LipDepth because CorkSprite keeps that strip out of its cork.
    /// The notice is anchored to the panel's centre, apart from the Tasks row, so clearing the
    /// cards leaves it in place.
    /// </summary>
    protected override UiNode Build(PinboardController c) =>
        Window(
                "PinboardTitle",
                "pin",
                c.OnClose,
                Panel(Cork)
                    .AsColumn()
                    .Padding(28, CorkMargin, 28, CorkMargin + Theme.LipDepth)
                    .Flex()
                    .Holding(
                        Row().Named("Tasks").Gap(20).Along(Align.Center).Flex().Ref(out c.TasksParent),
                        Card(MissionTaskCell.Pin(), ItemParts.Notice("people", "NoMissions"))
                            .Width(680)
                            .At(Anchor.Center)
                            .Hidden()
                            .Ref(out c.NoItems)
                    ),
                Row(
                    Icon("hourglass", 44),
                    Text().Named("AutoRefresh").Flex().Ref(out c.AutoRefreshText),
                    Button("RefreshMissions", Tone.Special, c.RefreshMissions, "ad")
                )
            )
            .Size(1540, Theme.TallestWindow);
}
