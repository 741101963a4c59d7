namespace Daro.Game.Foundation;

/// <summary>The base of every manager: a component of which the loaded scenes hold exactly one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The manager, for callers that only run while its scene is loaded.</summary>
    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    public static T? InstanceOrNull
    {
        get
        {
            var held = App.State<Held>();
            return held.Manager.OrNull() ?? (held.Manager = Find());
        }
    }

    private static T? Find()
    {
        T? first = null;
        foreach (var manager in App.Scenes.All<T>())
        {
            if (first is not null)
            {
                Log.Error(
                    "[Singleton] Something went really wrong - there should never be more than 1 singleton! Reopening the scene might fix it."
                );
                break;
            }
            first = manager;
        }
        return first;
    }

    private sealed class Held
    {
        public T? Manager { get; set; }
    }
}
