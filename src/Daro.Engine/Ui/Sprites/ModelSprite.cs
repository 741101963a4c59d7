using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>
/// A picture of a model, drawn soon after it is first shown and then kept under its name. The model is built
/// detached and never comes to life, so it must look right before any of its hooks has run.
/// </summary>
public sealed class ModelSprite(string name, Func<Node> build, Framing framing) : Sprite(name)
{
    public override Vector2 Size => Vector2.One;

    internal override int Look(Painter painter, SKRect box) => RuntimeHelpers.GetHashCode(Picture(painter, box));

    public override void Paint(Painter painter, SKRect box, Color tint)
    {
        if (Picture(painter, box) is { } picture)
            painter.DrawImage(picture.Image, SKRect.Create(picture.Width, picture.Height), box, tint);
    }

    /// <summary>Builds the model, and the camera that draws its picture.</summary>
    internal Camera Stage()
    {
        var model = build();

        // What hangs on a wall reaches below its origin, and would be shaded as if it were sunk in the ground.
        model.LocalPosition -= Vector3.UnitY * MathF.Min(0, Framing.Measure(model, Quaternion.Identity).Min.Y);
        return framing.CameraOn(model);
    }

    private Texture? Picture(Painter painter, SKRect box) =>
        ModelPictures.Current.Request(this, box.Width * painter.PixelScale, painter.DistanceAhead);
}
