using Daro.Desktop.Graphics;
using Daro.Desktop.Windowing;
using Daro.Driver;

namespace Daro.Workbench;

/// <summary>Where one shot is taken. Without a renderer it goes through the same steps, to see what goes wrong.</summary>
internal sealed partial class Studio : IDisposable
{
    private readonly GlRenderer? renderer;
    private readonly (int Width, int Height) size;
    private readonly App empty = Headless.NewApp();

    public Studio(GlRenderer? renderer, (int Width, int Height) size, Language language)
    {
        (this.renderer, this.size, Language) = (renderer, size, language);
        Equip(empty);
        empty.Logged.Add(entry =>
        {
            if (entry.IsError)
                Problems.Add(entry.ToString());
        });
        new Node("Texts", new LocalizationManager()).KeepAcrossScenes();
        LocalizationManager.Instance.ChangeLanguage(language);
    }

    public Language Language { get; }

    public List<string> Problems { get; } = [];

    public bool ShowedLabels { get; private set; }

    /// <summary>Runs the frames of some seconds, so that what was spawned starts, moves and settles.</summary>
    public Studio Run(float seconds)
    {
        game?.Wait(seconds);
        for (var frame = App.FramesIn(seconds); game is null && frame > 0; frame--)
            RunFrame(empty);
        return this;
    }

    /// <summary>Gives back what loading left, as the window does once a scene is shown.</summary>
    public void GiveBackWhatLoadingLeft() =>
        LoadingLeftovers.GiveBack(renderer ?? throw new InvalidOperationException("Nothing is drawn to give back."));

    /// <summary>The window of the running game: its main camera with its UI on top.</summary>
    public Texture Screen()
    {
        Run(App.FrameSeconds);
        var app = App.Current;
        foreach (
            var label in app.Ui.Canvases.SelectMany(canvas => canvas.SelfAndDescendants()).Distinct().OfType<Label>()
        )
        {
            ShowedLabels |= label.IsShown;
            if (label is { IsShown: true, Overflows: true })
                Problems.Add($"\"{label.Text}\" overflows {label.Path}.");
        }
        return renderer?.Capture(app) ?? Texture.Paint("Blank", 1, 1, _ => { });
    }

    /// <summary>The world as a camera like the game's sees it, looking at a point; size is half the height seen.</summary>
    public Texture World(Vector3 lookAt, float size)
    {
        Aim(lookAt, size);
        return Screen();
    }

    /// <summary>Puts a camera like the game's on the screen.</summary>
    public Camera Aim(Vector3 lookAt, float size)
    {
        var rig = new Node(
            "Camera",
            new Camera
            {
                Size = size,
                Near = -100,
                Priority = int.MaxValue,
            }
        );
        rig.LocalRotation = Rotations.Euler(CameraController.ViewAngles);
        rig.LocalPosition = lookAt - rig.Forward * 45;
        rig.Get<Camera>().Background = Color.Hex(0xD3ECF7);
        rig.Spawn();
        return rig.Get<Camera>();
    }

    /// <summary>The picture, or none if the shot threw.</summary>
    public Texture? Take(Shot shot)
    {
        try
        {
            return shot.Take(this);
        }
        catch (Exception exception)
        {
            Problems.Add(exception.ToString());
            return null;
        }
    }

    public void Dispose()
    {
        try
        {
            game?.Dispose();
        }
        finally
        {
            empty.Dispose();
        }
    }

    private void Equip(App app)
    {
        app.Screen.Resize(size.Width, size.Height);
        app.Graphics = renderer ?? app.Graphics;
    }
}
