namespace Daro.Driver;

public sealed partial class GameDriver
{
    /// <summary>Opens the town map and clicks a neighbour's pin.</summary>
    public GameDriver OpenProfile(int npcId = NPCManager.GuideId) =>
        Click("MapButton").Click($"Neighbour{npcId}/Avatar").Wait(0.3f);

    /// <summary>Invites a neighbour from the town map, and returns their figure at the doorstep.</summary>
    public PlayerController Invite(int npcId = NPCManager.GuideId)
    {
        OpenProfile(npcId).Click("NeighbourInvite").Step(3);
        return NPCManager.Instance.PlayerControllers.Single(entry => entry.Value.Id == npcId).Key;
    }
}
