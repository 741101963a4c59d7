namespace Daro.Game.Foundation;

/// <summary>The cloud that hides something as it appears or vanishes.</summary>
public static class Puff
{
    public const string Path = "Prefabs/Puff";

    public static void At(Vector3 position) => Resources.Instantiate(Path, position, Quaternion.Identity);
}
