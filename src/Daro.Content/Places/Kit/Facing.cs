namespace Daro.Content.Places;

/// <summary>The headings at which furniture and scenery, whose front is -Z, face each way.</summary>
public static class Facing
{
    public const double South = 0;
    public const double West = 90;
    public const double North = 180;
    public const double East = 270;
}
