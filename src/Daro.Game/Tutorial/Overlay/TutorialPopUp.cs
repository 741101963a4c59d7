using Daro.Engine.Animation;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Tutorial;

/// <summary>The card on which a neighbour talks to the player. It keeps clear of what it talks about.</summary>
public sealed class TutorialPopUp : UiNode
{
    private const float PortraitSize = 156;
    private const float ScreenMargin = Theme.ScreenEdge;

    /// <summary>The room under a card at the foot of the screen, where the HUD's buttons are.</summary>
    private const float FootRoom = 176;
    private const float GlideShare = 0.3f;

    /// <summary>
    /// How much more than the best place, in UI units of area, the card's place may hide before it moves: a figure
    /// that stirs beside it does not send it away.
    /// </summary>
    private const float KeptSlack = 500;

    /// <summary>
    /// How much further from what it points at, in UI units, than the best place the card's place may lie before it
    /// moves: a card kept from the step before is not left at the far side of a wide screen.
    /// </summary>
    private const float KeptReach = 240;

    /// <summary>
    /// How much less than another, in UI units of area, a shape or a place must hide to count as hiding less. Of places
    /// within a sliver of each other the one nearest what the card points at is taken: the sliver of a button's edge
    /// does not send the card to the far side of the screen.
    /// </summary>
    private const float Sliver = 10;

    /// <summary>
    /// How much more than the shape that hides the least, in UI units of area, a wider card on end may hide and still be
    /// taken: the edge of a window or the corner of a dimmed label does not squeeze it to two words a line.
    /// </summary>
    private const float ShapeSlack = 150;

    /// <summary>How much of its width a narrowed card may lay over the window's edge and still lie beside it.</summary>
    private const float NarrowedReach = 0.25f;

    private const string NudgeState = "Nudge";

    private const float Letters = 30;

    /// <summary>On a small window the letters grow, so that they never read smaller than this many pixels.</summary>
    private const float LeastLetterPixels = 18;

    /// <summary>
    /// A card lies across the screen; where a window leaves room only beside it, it stands on end, and beside a wider
    /// window it narrows, in two steps so that its lines stay as long as the room allows. Of those that hide about as
    /// little, the first is taken. A narrowed card keeps beside the window: squeezed in between what the window shows,
    /// it would read a few words a line.
    /// </summary>
    private static readonly CardShape[] Shapes =
    [
        new(900, StandsOnEnd: false, IsNarrowed: false),
        new(400, StandsOnEnd: true, IsNarrowed: false),
        new(340, StandsOnEnd: true, IsNarrowed: true),
        new(290, StandsOnEnd: true, IsNarrowed: true),
    ];

    private readonly Label message;
    private readonly Label speaker;
    private readonly Image portrait;
    private readonly Animator animator;
    private readonly Image card;
    private readonly Image face;

    /// <summary>The size of the card in each shape, for the text it was measured with.</summary>
    private readonly Vector2[] sizes = new Vector2[Shapes.Length];
    private (string Text, bool Answered, Vector2 Screen, float Scale) sized;
    private int shape;
    private int shapeMeasured = -1;

    /// <summary>Where the card is headed, which it keeps while that hides about as little as the best place.</summary>
    private Vector2? kept;

    /// <summary>What the card pointed at when it took its place.</summary>
    private Node? keptFor;

    /// <summary>The speaker, while their portrait is still being taken.</summary>
    private NPCSave? unpictured;

    internal TutorialPopUp(Action next)
        : base("TutorialPopUp")
    {
        face = Avatar(PortraitSize, out portrait)
            .Holding(Ribbon(speaker = Caption(), Theme.Teal).At(Anchor.Bottom, 0, -12));
        NextButton = Button("Tutorial-Next", Tone.Go, next).Named("Next").Height(64);
        card = Card(face, Column(message = UiKit.Text(), NextButton).Gap(10).Flex())
            .Padding(26, 24, 32, 36)
            .Set(panel => panel.Tag = Tags.Tutorial)
            .Animated(
                out animator,
                Motion.PopIn("Show").Then(Motion.IdleState),
                Motion.Idle,
                Motion.Bump(NudgeState, 0.05f)
            );
        this.CenteredAt(Anchor.BottomLeft).Holding(card).Hidden();
        Take(0);
    }

    public TextButton NextButton { get; }

    public string Text
    {
        get => message.Text;
        set => message.Text = value;
    }

    /// <summary>Lends the card a neighbour's face and name.</summary>
    public void SetSpeaker(NPCSave? neighbour)
    {
        var photo = Helpers.LoadSpriteFromFile(neighbour?.Photo);
        unpictured = photo is null ? neighbour : null;
        portrait.Sprite = photo ?? Sprite.Named("person");
        speaker.PlainText = neighbour?.Name ?? "";
    }

    /// <summary>Draws attention back to the card after a press in the wrong place.</summary>
    internal void Nudge() => animator.Play(NudgeState, restart: true);

    /// <param name="hand">Where the hand points from, if it shows.</param>
    internal void Show(IReadOnlyList<Hole> holes, ScreenRect? hand, Surroundings around)
    {
        if (unpictured is not null)
            SetSpeaker(unpictured);
        var isNew = !Active;
        Active = true;
        if (isNew)
            animator.Play("Show", restart: true);
        AnchoredPosition = Vector2.Lerp(AnchoredPosition, PlaceClearOf(holes, hand, around), isNew ? 1 : GlideShare);
    }

    private void Take(int next)
    {
        var (width, standsOnEnd, _) = Shapes[shape = next];
        card.Width(width).Layout = standsOnEnd ? new ColumnLayout { Gap = 14 } : new RowLayout { Gap = 28 };
        face.AlignSelf(standsOnEnd ? Align.Center : Align.Start);
        var letters = MathF.Max(Letters, LeastLetterPixels / App.Current.Screen.Scale);
        (message.FontSize, message.TextAlign) = (letters, standsOnEnd ? Align.Center : Align.Start);
        NextButton.AlignSelf(standsOnEnd ? Align.Center : Align.End);
        RebuildLayout();
    }

    /// <summary>Lays the card out in each shape once for each text and screen, to know what room it needs.</summary>
    private void MeasureShapes()
    {
        var screen = App.Current.Screen;
        var now = (message.Text, NextButton.Active, screen.Size, screen.Scale);
        if (sized == now)
            return;
        var kept = shape;
        for (var each = 0; each < Shapes.Length; each++)
        {
            Take(each);
            sizes[each] = Size;
        }
        Take(kept);
        sized = now;
        shapeMeasured = -1;
    }

    private static bool IsClear(ScreenRect card, IReadOnlyList<Hole> holes, ScreenRect? hand)
    {
        if (hand is { } area && card.Overlaps(area))
            return false;
        for (var i = 0; i < holes.Count; i++)
        {
            if (card.Overlaps(holes[i].Rim))
                return false;
        }
        return true;
    }

    // Never over a hole, the rim and ripple round it, or the hand; of the places left, the one that hides the least of
    // what lies round the target, and of those that hide as little, the nearest to the target, or to the middle of the
    // foot where there is none, then the first: beyond the hand and towards the middle, then the foot. The card stands
    // on end only where that hides less, and changes its shape only once what lies round it is measured again. It stays
    // where it is while that hides about as little and lies about as near, so that it does not move from under the
    // pointer as the figures walk or another object takes over; pointing at something new, only while it hides as
    // little.
    private Vector2 PlaceClearOf(IReadOnlyList<Hole> holes, ScreenRect? hand, Surroundings around)
    {
        RebuildLayout();
        MeasureShapes();
        var screen = App.Current.Screen.Size;
        // A hint stays out of the way, at the very foot of a screen that has no HUD just then.
        if (IgnoresPointer)
        {
            if (shape != 0)
                Take(0);
            (shapeMeasured, kept) = (-1, null);
            return new Vector2(screen.X / 2, Size.Y / 2 + ScreenMargin);
        }

        var (best, hidden) = BestPlace(shape, holes, hand, around);
        var stay =
            kept is { } headed && IsAboutAsNear(headed, best, holes)
                ? Hides(shape, headed, holes, hand, around)
                : float.MaxValue;
        if (shapeMeasured != around.Measured)
        {
            shapeMeasured = around.Measured;
            Span<float> hides = stackalloc float[Shapes.Length];
            for (var each = 0; each < Shapes.Length; each++)
                hides[each] = BestPlace(each, holes, hand, around).Hidden;
            // Of the shapes that hide about as little as the best, the first, whose lines are the longest; on end, a
            // wider one may hide a little more.
            var least = float.MaxValue;
            foreach (var each in hides)
                least = MathF.Min(least, each);
            var fits = 0;
            while (hides[fits] > least + (Shapes[fits].StandsOnEnd ? ShapeSlack : Sliver))
                fits++;
            if (fits != shape && hides[fits] + Sliver < stay)
            {
                Take(fits);
                (best, hidden) = BestPlace(shape, holes, hand, around);
                stay = float.MaxValue;
            }
        }
        // What has come up since the card took its place, such as the badges of the ingredients just chosen, is not
        // a figure that stirs.
        var target = holes is [{ Target: var first }, ..] ? first : null;
        if (kept is null || hidden + (target == keptFor ? KeptSlack : Sliver) < stay)
            kept = best;
        keptFor = target;
        return kept.Value;
    }

    /// <summary>What the card reads as belonging to: the target, or the middle of the screen's foot.</summary>
    private static Vector2 PointedAt(IReadOnlyList<Hole> holes) =>
        holes is [{ Rect: var hole }, ..] ? hole.Center : new Vector2(App.Current.Screen.Size.X / 2, FootRoom);

    /// <summary>Whether a place lies about as near what the card points at as the best place does.</summary>
    private static bool IsAboutAsNear(Vector2 place, Vector2 best, IReadOnlyList<Hole> holes) =>
        Vector2.Distance(place, PointedAt(holes)) <= Vector2.Distance(best, PointedAt(holes)) + KeptReach;

    /// <summary>How much a card of a shape would hide at a place, if it kept clear of the holes and the hand.</summary>
    private float Hides(int shaped, Vector2 place, IReadOnlyList<Hole> holes, ScreenRect? hand, Surroundings around)
    {
        var half = sizes[shaped] / 2;
        var least = half + new Vector2(ScreenMargin);
        var most = App.Current.Screen.Size - half - new Vector2(ScreenMargin);
        if (Vector2.Clamp(place, least, most) != place)
            return float.MaxValue;
        var card = new ScreenRect(place - half, place + half);
        if (Shapes[shaped].IsNarrowed && !IsBeside(card, around.Window))
            return float.MaxValue;
        return IsClear(card, holes, hand) ? around.HiddenBy(card) : float.MaxValue;
    }

    /// <summary>Whether a card lies beside a window, reaching at most a little way over its edge.</summary>
    private static bool IsBeside(ScreenRect card, ScreenRect? window) =>
        window is { } open && (!card.Overlaps(open) || card.Within(open).Size.X <= NarrowedReach * card.Size.X);

    private (Vector2 Place, float Hidden) BestPlace(
        int shaped,
        IReadOnlyList<Hole> holes,
        ScreenRect? hand,
        Surroundings around
    )
    {
        var (screen, half) = (App.Current.Screen.Size, sizes[shaped] / 2);
        var (least, most) = (half + new Vector2(ScreenMargin), screen - half - new Vector2(ScreenMargin));
        var foot = new Vector2(screen.X / 2, FootRoom + half.Y);
        var (x, beyond, level) = (foot.X, foot.Y, foot.Y);
        if (holes is [{ Rect: var hole }, ..])
        {
            var reach = PointingHand.Length + ScreenMargin + half.Y;
            (x, level) = (float.Lerp(hole.Center.X, screen.X / 2, 0.4f), hole.Center.Y);
            beyond = PointingHand.ComesFromAbove(hole) ? hole.Max.Y + reach : hole.Min.Y - reach;
        }
        // Right beside the window, which on a wide screen lies well in from its edges.
        var (right, left) = around.Window is { } window
            ? (window.Max.X + ScreenMargin + half.X, window.Min.X - ScreenMargin - half.X)
            : (most.X, least.X);
        ReadOnlySpan<float> across = [x, screen.X / 2, right, left, most.X, least.X];
        ReadOnlySpan<float> heights = [beyond, level, foot.Y, most.Y, least.Y, screen.Y / 2];
        var pointedAt = PointedAt(holes);
        var (best, hidden, distance) = (foot, float.MaxValue, float.MaxValue);
        foreach (var y in heights)
        {
            foreach (var each in across)
            {
                var place = Vector2.Clamp(new Vector2(each, y), least, most);
                var (hides, away) = (Hides(shaped, place, holes, hand, around), Vector2.Distance(place, pointedAt));
                var isAsLittle = hides < float.MaxValue && MathF.Abs(hides - hidden) <= Sliver;
                if (hides + Sliver < hidden || isAsLittle && away < distance)
                    (best, hidden, distance) = (place, hides, away);
            }
        }
        return (best, hidden);
    }

    private readonly record struct CardShape(float Width, bool StandsOnEnd, bool IsNarrowed);
}
