namespace Daro.Game.Events;

/// <summary>A neighbour's request, as a card on the pinboard.</summary>
public static class MissionTaskCell
{
    public static UiNode Create(Mission mission, NPCSave npc, List<int> heldIds, Action<Guid> done) => new();
}
