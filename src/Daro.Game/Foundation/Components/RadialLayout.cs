using SkiaSharp;

namespace Daro.Game.Foundation;

/// <summary>Children stand on a circle round the middle, anticlockwise from <paramref name="StartAngle"/> degrees.</summary>
public sealed record RadialLayout(float Distance, float StartAngle) : Layout
{
    public override float Width(List<UiNode> children) => 2 * Distance + Widest(children);

    public override float Height(List<UiNode> children, float width) => width;

    public override void Arrange(List<UiNode> children, SKRect box)
    {
        var step = 360 / Math.Max(children.Count, 2);
        for (var i = 0; i < children.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(StartAngle + i * step));
            var width = children[i].NaturalWidth;
            var height = children[i].HeightFor(width);
            children[i]
                .Place(box.MidX + cos * Distance - width / 2, box.MidY - sin * Distance - height / 2, width, height);
        }
    }
}
