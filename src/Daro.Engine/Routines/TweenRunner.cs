/*
 * Runs tweens frame by frame, with at most one live tween for each node and property. Start and
 * Stop only mark old tweens as ended; Advance steps the live ones and then removes the marked, so
 * callbacks may start or stop tweens during the walk.
 */
namespace Daro.Engine.Routines;

internal sealed class TweenRunner
{
    private readonly List<Running> tweens = [];

    public void Start(
        Node node,
        string property,
        int frames,
        Action<float> apply,
        Func<float, float> ease,
        Action? then
    )
    {
        Stop(node, property);
        tweens.Add(new Running(node, property, frames, apply, ease, then));
    }

    public void Stop(Node node, string? property)
    {
        foreach (var tween in tweens)
            tween.Ended |= tween.Node == node && (property is null || tween.Property == property);
    }

    public bool Moves(Node node)
    {
        foreach (var tween in tweens)
        {
            if (!tween.Ended && tween.Node == node)
                return true;
        }
        return false;
    }

    public void Advance()
    {
        // A tween started by a callback lies beyond this count and takes its first step in the
        // next Advance.
        for (int index = 0, count = tweens.Count; index < count; index++)
            tweens[index].Advance();
        tweens.RemoveAll(static tween => tween.Ended);
    }

    private sealed class Running(
        Node node,
        string property,
        int frames,
        Action<float> apply,
        Func<float, float> ease,
        Action? then
    )
    {
        private int framesRun;

        public Node Node => node;
        public string Property => property;
        public bool Ended { get; set; }

        public void Advance()
        {
            Ended |= !node.Exists();
            if (Ended)
                return;
            try
            {
                // Ended is set before the callbacks, so then can start a new tween on the same
                // property, and Moves no longer counts this one. With 4 frames, apply gets
                // ease(0.25), ease(0.5), ease(0.75) and then exactly 1, whatever the easing
                // returns at its end.
                var isLast = Ended = ++framesRun == frames;
                apply(isLast ? 1 : ease((float)framesRun / frames));
                if (isLast)
                    then?.Invoke();
            }
            catch (Exception exception)
            {
                Ended = true;
                Log.Exception(exception);
            }
        }
    }
}
