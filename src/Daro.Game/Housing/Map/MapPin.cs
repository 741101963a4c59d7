using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

/// <summary>What the town map's buttons share: a round sign over a name, floating above its place.</summary>
internal static class MapPin
{
    /// <summary>A press that strays farther than this, in UI units, is no longer a click.</summary>
    private const float ClickSlop = 4;
    private const float SignSize = 96;

    // A longer name takes two lines rather than reach over the pins beside it.
    private const float NameWidth = 170;

    private static readonly Sprite Face = Theme.PaperPanel(PanelSprite.Round);

    public static Image Sign(params IEnumerable<UiNode?> contents) =>
        new Image(Face)
            .Named("Sign")
            .Size(SignSize, SignSize + Theme.LipDepth)
            .Padding(0, 0, 0, Theme.LipDepth)
            .AlignSelf(Align.Center)
            .Holding(contents);

    public static WorldCanvas Build(string name, UiNode sign, Label caption, Color color, Action clicked)
    {
        var pin = new Button()
            .Named("Pin")
            .AsColumn()
            .Gap(-12)
            .Holding(sign, Ribbon(caption.FontSize(22).Wrapped().Centered().MaxWidth(NameWidth), color));
        pin.Clicked.Add(clicked);
        pin.PointerMoved.Add(press =>
        {
            if (Vector2.Distance(press.Start, press.Position) > ClickSlop)
                press.Claim(pin);
        });
        return new WorldCanvas(name).Holding(pin).With(new FadesWhileCovered(_ => MapCover.IsCovered));
    }
}
