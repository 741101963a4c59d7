namespace Daro.Game.Events;

/// <summary>Dots from the ball to the pointer, since a mouse leaves no feel of how long a swipe was.</summary>
public sealed class SwipeTrail : UiNode
{
    private const int Dots = 9;

    internal SwipeTrail()
        : base("Trail") => this.Cover().Hidden().Holding(Enumerable.Range(1, Dots).Select(Dot));

    /// <param name="from">Where the swipe began; null while there is none.</param>
    internal void Show(Vector2? from, Vector2 to)
    {
        Active = from is not null;
        for (var dot = 0; from is { } start && dot < Dots; dot++)
            ((UiNode)Children[dot]).AnchoredPosition = Vector2.Lerp(start, to, (dot + 1f) / Dots);
    }

    private static UiNode Dot(int number) =>
        new Image(Theme.Pill)
            .Tinted(Color.Lerp(Color.White, Theme.Mustard, number / (float)Dots))
            .Size(12 + 2 * number)
            .CenteredAt(Anchor.BottomLeft);
}
