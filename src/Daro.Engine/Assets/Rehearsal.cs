namespace Daro.Engine.Assets;

/// <summary>
/// Does something ahead of time, off the frame, in a game of its own that is then thrown away. What games share
/// (meshes, textures, drawings) stays made, so the real thing no longer holds up a frame. Whatever goes wrong here goes
/// unheard: it will go wrong again in the real game.
/// </summary>
public static class Rehearsal
{
    private static int underWay;
    private static int ended;

    /// <summary>Whether any rehearsal in the process has yet to end.</summary>
    public static bool AreUnderWay => Volatile.Read(ref underWay) > 0;

    /// <summary>How many rehearsals in the process have ended so far.</summary>
    public static int Ended => Volatile.Read(ref ended);

    public static void Start(ResourceIndex index, Action work)
    {
        Interlocked.Increment(ref underWay);
        Background.Run(() =>
        {
            try
            {
                using var stage = new App(index, TimeProvider.System, new Random(0), new Random(0));
                Log.Guard(work);
                return true;
            }
            finally
            {
                Interlocked.Increment(ref ended);
                Interlocked.Decrement(ref underWay);
            }
        });
    }

    /// <summary>For the running game, unless it is never drawn and so has no frames to keep smooth.</summary>
    public static void Start(Action work)
    {
        if (App.Current.Graphics is not BlankGraphics)
            Start(App.Current.Resources.Index, work);
    }
}
