namespace Daro.Engine.Rendering;

/// <summary>A string between two points of the world.</summary>
public sealed class LineRenderer : QuadRenderer
{
    private const int Segments = 12;

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>How far the middle hangs below the straight line.</summary>
    public float Sag { get; set; }

    public float Width { get; set; } = 0.06f;

    public Color Color { get; set; } = Color.White;

    public override void Build(QuadList quads)
    {
        for (var segment = 0; segment < Segments; segment++)
            quads.AddLine(PointAt(segment / (float)Segments), PointAt((segment + 1f) / Segments), Width, Color);
    }

    private Vector3 PointAt(float t) => Vector3.Lerp(From, To, t) - Vector3.UnitY * (Sag * 4 * t * (1 - t));
}
