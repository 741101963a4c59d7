/*
 * Presets become vectors in which y grows upwards, from (0, 0) at the bottom left to (1, 1) at the
 * top right. A point preset gives both anchors the same place, while a stretch preset sets them
 * apart along the axis that stretches. Points are worked out from the number of the enum member:
 * MiddleRight is 5, so column 2 and row 1 give (1, 0.5).
 */
namespace Daro.Game.Foundation;

/// <summary>
/// The first nine members are cast to int for that sum, so their order and numbers must stay;
/// stretches belong after them.
/// </summary>
public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottonCenter,
    BottomRight,
    BottomStretch,
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}

public enum PivotPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Anchors and pivots by name, for positions that are held as data.</summary>
public static class RectTransformExtensions
{
    public static void SetAnchor(this UiNode source, AnchorPresets align, float offsetX = 0, float offsetY = 0)
    {
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        (source.AnchorMin, source.AnchorMax) = align switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (Point((int)align), Point((int)align)),
            AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
            AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
            AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
            AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
            AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
            AnchorPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
            AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
            _ => (source.AnchorMin, source.AnchorMax),
        };
    }

    public static void SetPivot(this UiNode source, PivotPresets preset)
    {
        // An undefined number leaves the pivot alone; 9 would otherwise give (0, -0.5), below the
        // node.
        if (Enum.IsDefined(preset))
            source.Pivot = Point((int)preset);
    }

    // Both kinds of preset begin with the nine points in reading order.
    private static Vector2 Point(int index) => new(index % 3 / 2f, 1 - index / 3 / 2f);
}
