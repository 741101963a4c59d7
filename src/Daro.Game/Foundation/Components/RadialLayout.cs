using SkiaSharp;

namespace Daro.Game.Foundation;

/// <summary>Children stand on a circle round the middle, anticlockwise from <paramref name="StartAngle"/> degrees.</summary>
public sealed record RadialLayout(float Distance, float StartAngle) : Layout
{
    public override float Width(List<UiNode> children) => 2 * Distance + Widest(children);

    public override float Height(List<UiNode> children, float width) => width;

    public override void Arrange(List<UiNode> children, SKRect box)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var offset = OffsetOf(i, children.Count);
            var width = children[i].NaturalWidth;
            var height = children[i].HeightFor(width);
            children[i].Place(box.MidX + offset.X - width / 2, box.MidY - offset.Y - height / 2, width, height);
        }
    }

    /// <summary>Where the middle of one of so many children stands from the middle of the circle, upwards.</summary>
    public Vector2 OffsetOf(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(StartAngle + index * (360 / Math.Max(count, 2))));
        return new Vector2(cos, sin) * Distance;
    }
}
