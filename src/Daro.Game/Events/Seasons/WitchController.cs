namespace Daro.Game.Events;

/// <summary>Flies the witch once through the house, which falls silent and takes on her light meanwhile.</summary>
/// <param name="witch">The part of the template that moves.</param>
public sealed class WitchController(Node witch, AudioSource laugh, Color ambientColor) : Component
{
    public const string TemplatePath = "Prefabs/Events/Halloween/Witch";

    private const float SecondsToLaugh = 20;

    private PathMover flight = null!;

    public Node Witch => witch;

    protected override void OnEnabled()
    {
        SoundManager.Instance.FadeMusic(fadeOut: true);
        flight = new PathMover(witch, HouseManager.Instance.SpawnedHouse.WitchPath);
        LaughLater();
        TimeManager.Instance.ActiveSpecialEventLight = SpecialEventType.Halloween;
        TimeManager.Instance.ActiveSpecialEventAmbientColor = ambientColor;
    }

    protected override void OnPhysicsStep()
    {
        flight.Step();
        if (flight.Finished)
            Node.Destroy();
    }

    protected override void OnDestroyed()
    {
        TimeManager.InstanceOrNull?.ActiveSpecialEventLight = null;
        SoundManager.Instance.FadeMusic(fadeOut: false);
    }

    private async void LaughLater()
    {
        await Delay(SecondsToLaugh);
        laugh.Play();
    }
}
