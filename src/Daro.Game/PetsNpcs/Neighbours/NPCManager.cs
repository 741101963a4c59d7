namespace Daro.Game.PetsNpcs;

public sealed partial class NPCManager : Singleton<NPCManager>
{
    public List<NPCSave> NPCs { get; private set; } = [];

    /// <summary>The neighbours who are in the house.</summary>
    public OrderedDictionary<PlayerController, NPCSave> PlayerControllers { get; } = [];

    /// <summary>Cools and saves the friendships that were left alone for a day. May come before the start.</summary>
    public void PassNightWhileAway() { }

    public void FreeNpc(PlayerController playerController, Vector3? exitPos = null, byte reason = 0) { }

    public void InteractivePlayerSelected(PlayerController playerController) { }

    public void OpenNPCProfile(int npcId) { }

    public void AddRelationShip(int npcId, int value, bool save) { }

    public void DeleteSpawnedNPCs(bool all) { }

    public void SpawnCargoCar(bool initial) { }
}
