using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>A live view of whatever is put on its <see cref="Stage"/>, over a see-through background.</summary>
public sealed class ModelPreview : UiNode
{
    /// <summary>Well out of sight of the cameras that show the world.</summary>
    private static readonly Vector3 Backstage = new(1000, 0, 1000);

    private readonly Node set = new("Preview") { LocalPosition = Backstage };
    private readonly RenderTarget target = new();

    /// <param name="height">The height on the stage that is in the middle of the view.</param>
    /// <param name="size">Half the height that is seen.</param>
    public ModelPreview(float height, float size)
        : base("Preview")
    {
        Stage = set.AddChild(new Node("Stage") { LocalRotation = Rotations.Yaw(180) });
        var eye = new Node("Camera") { LocalPosition = new(0, height, 0), LocalRotation = Rotations.Euler(8, 0, 0) };
        Camera = set.AddChild(eye)
            .Add(
                new Camera
                {
                    Subject = set,
                    Target = target,
                    Size = size,
                    Near = -20,
                    Far = 20,
                }
            );
        Add(new Stagehand(this));
    }

    /// <summary>The parent for models. It starts with its forward axis towards the viewer, and may be turned.</summary>
    public Node Stage { get; }

    /// <summary>Stands in the middle of the view, so its node's local position is the point that is looked at.</summary>
    public Camera Camera { get; }

    protected internal override int Look(Painter painter) => RuntimeHelpers.GetHashCode(target.Picture);

    protected internal override void Paint(Painter painter)
    {
        if (target.Picture is { } picture)
            painter.DrawImage(picture.Image, SKRect.Create(picture.Width, picture.Height), Box, Color.White);
    }

    // The set is a root of its own, so that a window that slides or swells does not move it.
    private sealed class Stagehand(ModelPreview preview) : Component
    {
        protected override void OnCreated()
        {
            preview.Camera.Enabled = false;
            preview.set.KeepAcrossScenes();
        }

        protected override void OnLateUpdate()
        {
            preview.RebuildLayout();
            var pixels = Vector2.Max(preview.Size * App.Screen.Scale, Vector2.One);
            (preview.target.Width, preview.target.Height) = ((int)pixels.X, (int)pixels.Y);
            // Nothing is drawn for a preview that is wholly faded out, as it is in the frame that builds its window:
            // its first picture is drawn in the frame that first shows it, before the UI is painted.
            preview.Camera.Enabled = preview.Alpha * UiSystem.InheritedAlpha(preview) > 0;
        }

        protected override void OnDisabled() => preview.Camera.Enabled = false;

        protected override void OnDestroyed() => preview.set.Destroy();
    }
}
