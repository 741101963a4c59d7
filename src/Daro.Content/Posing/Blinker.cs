namespace Daro.Content.Posing;

/// <summary>Shuts the eyes for a moment now and then, whatever clip is playing.</summary>
internal sealed class Blinker(Node eyes) : Component
{
    private const int ShutFrames = 3;

    private int framesToBlink;

    protected override void OnStarted() => ScheduleBlink();

    protected override void OnLateUpdate()
    {
        if (--framesToBlink > 0)
            return;
        eyes.LocalScale = new Vector3(1, 0.15f, 1);
        if (framesToBlink <= 1 - ShutFrames)
            ScheduleBlink();
    }

    private void ScheduleBlink() => framesToBlink = App.FramesIn(App.LooksRandom.Between(2, 5));
}
