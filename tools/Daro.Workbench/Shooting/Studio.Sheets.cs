using Daro.Engine.Geometry;
using SkiaSharp;

namespace Daro.Workbench;

internal sealed partial class Studio
{
    private const int LabelHeight = 24;

    /// <summary>The size of a label under a picture, which shrinks when a long name would reach the next one.</summary>
    private const float LabelSize = 15;

    private static readonly Color Paper = Color.Hex(0xFFF9EE);
    private static readonly Color Card = Color.Hex(0xDCE9F0);
    private static readonly Color Plinth = Color.Hex(0xE8D5B0);
    private static readonly Color Ink = Color.Hex(0x3D3552);

    /// <summary>
    /// A labelled contact sheet. Each model is pictured before the next is asked for, so one node may be posed again and
    /// again; it may be detached or alive. With <paramref name="size"/> (half the height seen) all are to one scale.
    /// </summary>
    public Texture Sheet(
        IEnumerable<(string Label, Node Model)> models,
        Framing? framing = null,
        int columns = 8,
        float? size = null
    ) =>
        Grid(
            models.Select(entry =>
                (entry.Label, Picture(entry.Model, framing ?? Framing.Front, CellSide(columns), size))
            ),
            columns
        );

    /// <summary>A labelled contact sheet of icons or of model sprites.</summary>
    public Texture Sheet(IEnumerable<Sprite> sprites, int columns = 12)
    {
        var canvas = new Canvas();
        var all = sprites.ToList();
        var screen = App.Current.Screen;
        var (pitch, labelPixels) = ((float)size.Width / columns, LabelHeight * screen.Scale);
        var rows = (all.Count + columns - 1) / columns;
        screen.Resize(size.Width, Math.Max(size.Height, (int)(rows * (pitch + labelPixels))));
        // A taller screen draws everything larger, so the cells are measured in its new units to keep their size.
        var (side, label) = (pitch / screen.Scale, labelPixels / screen.Scale);
        foreach (var (index, sprite) in all.Index())
        {
            var (left, top) = (index % columns * side, index / columns * (side + label));
            var name = new Label
            {
                PlainText = Path.GetFileName(sprite.Name),
                FontSize = 18,
                MinFontSize = 6,
                Wraps = true,
                Color = Ink,
            };
            canvas.AddChild(new Image(sprite).Size(side - 24).At(Anchor.TopLeft, left + 12, -top - 12));
            canvas.AddChild(name.Size(side - 12, label).At(Anchor.TopLeft, left + 12, -top - side + 8));
        }
        canvas.Spawn();
        new Node("Paper", new Camera { Background = Card }).Spawn();
        return Screen();
    }

    private static Texture Picture(Node model, Framing framing, int pixels, float? size)
    {
        var camera = framing.CameraOn(model);
        camera.Size = size ?? camera.Size * 1.08f;
        var plinth = AddPlinth(model);
        var picture = camera.Snapshot(pixels, pixels);
        plinth.Discard();
        return picture;
    }

    /// <summary>Some floor for the model to stand on and cast its shadow on.</summary>
    private static Node AddPlinth(Node model)
    {
        var bounds = Framing.Measure(model, Quaternion.Identity);
        var disc = Shapes.Cylinder(Plinth, bounds.Extents.Flat().Length() + 0.5, 0.1, sides: 40).Up(-0.105);
        var plinth = new Node("Plinth", new MeshRenderer(disc.ToMesh(), new Material("Plinth")));
        plinth.LocalPosition = bounds.Center with { Y = MathF.Min(bounds.Min.Y, model.Position.Y) };
        plinth.SetParent(model, keepWorldPose: true);
        return plinth;
    }

    private int CellSide(int columns) => size.Width / columns - 6;

    private Texture Grid(IEnumerable<(string Label, Texture Picture)> entries, int columns)
    {
        var cells = entries.ToList();
        var (side, pitch) = (CellSide(columns), size.Width / columns);
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        return Texture.Paint(
            "Sheet",
            size.Width,
            rows * (pitch + LabelHeight),
            canvas =>
            {
                using var font = Typeface.Medium.CreateFont(LabelSize);
                using var card = new SKPaint { Color = Card, IsAntialias = true };
                using var ink = new SKPaint { Color = Ink, IsAntialias = true };
                canvas.Clear(Paper);
                foreach (var (index, (label, picture)) in cells.Index())
                {
                    var box = SKRect.Create(
                        index % columns * pitch + 3,
                        index / columns * (pitch + LabelHeight) + 3,
                        side,
                        side
                    );
                    canvas.DrawRoundRect(box, 10, 10, card);
                    canvas.DrawImage(picture.Image, box, SKSamplingOptions.Default);
                    font.Size = LabelSize;
                    font.Size *= MathF.Min(1, (side - 4) / font.MeasureText(label));
                    canvas.DrawText(label, box.MidX, box.Bottom + 18, SKTextAlign.Center, font, ink);
                }
            }
        );
    }
}
