/*
 * StartShow turns the screen on and starts a routine that changes its texture every second,
 * looping until StopShow ends it and hides the screen.
 */
namespace Daro.Game.Housing;

/// <summary>Runs through a TV's pictures, given by their paths, while it is on.</summary>
public sealed class TVShow(MeshRenderer screen, IReadOnlyList<string> pictures) : Component
{
    private const float SecondsPerPicture = 1;

    public void StartShow()
    {
        screen.Node.Active = true;
        StopRoutines();
        // Cycle reads the first picture at once, so an empty list must not reach it.
        if (pictures.Count > 0)
            StartRoutine(Cycle());
    }

    public void StopShow()
    {
        StopRoutines();
        screen.Node.Active = false;
    }

    protected override void OnCreated() => screen.Node.Active = false;

    private IEnumerator<Wait> Cycle()
    {
        for (int picture = 0; ; picture = (picture + 1) % pictures.Count)
        {
            screen.Material.BaseTexture = Resources.Require<Texture>(pictures[picture]);
            yield return Wait.Seconds(SecondsPerPicture);
        }
    }
}
