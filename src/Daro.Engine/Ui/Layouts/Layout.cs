using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>
/// How a node sizes itself to its children and places them: width first, then the height for that width. It sees
/// only the children that are active, not being destroyed and not floating. Boxes run downwards from the top left.
/// </summary>
public abstract record Layout
{
    public abstract float Width(List<UiNode> children);

    public abstract float Height(List<UiNode> children, float width);

    /// <summary>Calls <see cref="UiNode.Place"/> on every child.</summary>
    public abstract void Arrange(List<UiNode> children, SKRect box);

    protected static float Widest(List<UiNode> children)
    {
        var widest = 0f;
        foreach (var child in children)
            widest = MathF.Max(widest, child.NaturalWidth);
        return widest;
    }
}
