using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal static class MiniGameParts
{
    private const float Edge = Theme.ScreenEdge;

    /// <summary>The frame of a game: scores on the left, the way out on the right, and a sheet that takes the clicks.</summary>
    public static Canvas Screen(MiniGame game, out UiNode surface, UiNode scores, params UiNode[] parts) =>
        FullScreen([
            surface = new UiNode("Surface") { BlocksPointer = true }.Cover(),
            scores.At(Anchor.TopLeft, Edge, -Edge),
            .. parts,
            CloseButton(game.Close).At(Anchor.TopRight, -Edge, -Edge),
        ]);

    public static UiNode Hint(Wording wording) =>
        Pill(Icon("info", 44), Heading(wording).FontSize(28)).Named("Hint").Set(pill => pill.BlocksPointer = false);
}
