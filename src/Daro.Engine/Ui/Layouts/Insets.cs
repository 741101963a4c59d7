/*
 * Holds a distance for each edge of a box; a single number converts implicitly to four equal
 * edges.
 */
namespace Daro.Engine.Ui;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    internal float Horizontal => Left + Right;
    internal float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);
}
