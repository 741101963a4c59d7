using Daro.Game.Foundation;

namespace Daro.Game.Events;

/// <summary>Events, outings, daily tasks and achievements.</summary>
public sealed partial class EventQuestManager : Singleton<EventQuestManager>
{
    /// <summary>Makes the achievement with that key collectable, unless it was earned before.</summary>
    public void UnlockAchievement(string key) { }
}
