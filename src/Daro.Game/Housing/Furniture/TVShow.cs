namespace Daro.Game.Housing;

/// <summary>Runs through a TV's pictures while it is on.</summary>
public sealed class TVShow(MeshRenderer screen, IReadOnlyList<Texture> textures) : Component
{
    private const float SecondsPerPicture = 1;

    public void StartShow()
    {
        screen.Node.Active = true;
        StopRoutines();
        if (textures.Count > 0)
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
        for (int picture = 0; ; picture = (picture + 1) % textures.Count)
        {
            screen.Material.BaseTexture = textures[picture];
            yield return Wait.Seconds(SecondsPerPicture);
        }
    }
}
