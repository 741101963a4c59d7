using SkiaSharp;

namespace Daro.Engine.Rendering;

/// <summary>A soft spot on the floor that keeps a figure from seeming to float. It lies under the body, at its own node's height.</summary>
public sealed class FootShade : QuadRenderer
{
    private const int Pixels = 32;

    /// <summary>High enough to show on a rug.</summary>
    private const float Lift = 0.07f;

    private static readonly Color Shade = Color.Hex(0x3D3552).WithAlpha(0.3f);
    private static readonly Texture Spot = Texture.Paint("Foot shade", Pixels, Pixels, PaintSpot);

    private readonly Node body;
    private readonly float width;

    public FootShade(Node body, float width) => (this.body, this.width, Texture) = (body, width, Spot);

    public override void Build(QuadList quads) =>
        quads.AddLevel(body.Position with { Y = Node.Position.Y + Lift }, width * Node.Scale.X, Shade);

    private static void PaintSpot(SKCanvas canvas)
    {
        var middle = new SKPoint(Pixels / 2, Pixels / 2);
        SKColor[] fade = [Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)];
        using var gradient = SKShader.CreateRadialGradient(middle, Pixels / 2 - 1, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawPaint(paint);
    }
}
