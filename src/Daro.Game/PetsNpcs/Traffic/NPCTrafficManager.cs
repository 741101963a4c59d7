namespace Daro.Game.PetsNpcs;

public sealed class NPCTrafficManager : Singleton<NPCTrafficManager>
{
    public void SetTraffic(bool stop) { }
}
