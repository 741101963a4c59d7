using Daro.Engine.Animation;
using Daro.Engine.Geometry;

namespace Daro.Content.Posing;

/// <summary>What clips are written with; import it with <c>using static</c>. Time runs from 0 to 1 over a clip.</summary>
internal static class Timing
{
    public static Clip Loop<T>(string name, double seconds, Func<double, T> pose)
        where T : IPose<T> => Clip.Loop(name, (float)seconds, (node, t) => pose(t).Apply(node.Get<Rig>()));

    public static Clip Once<T>(string name, double seconds, Func<double, T> pose)
        where T : IPose<T> => Loop(name, seconds, pose) with { Loops = false };

    /// <summary>Eases from each key pose to the next.</summary>
    public static T Keys<T>(double t, params ReadOnlySpan<(double At, T Pose)> keys)
        where T : IPose<T>
    {
        var next = 1;
        while (next < keys.Length - 1 && t > keys[next].At)
            next++;
        return keys[next - 1].Pose.Towards(keys[next].Pose, (float)Ramp(t, keys[next - 1].At, keys[next].At));
    }

    /// <summary>Eases from rest into an act and out again, each over the share <paramref name="edge"/> of the clip.</summary>
    public static T Briefly<T>(double t, T rest, T act, double edge = 0.2)
        where T : IPose<T> => rest.Towards(act, (float)(Ramp(t, 0, edge) - Ramp(t, 1 - edge, 1)));

    /// <summary>Swings between -1 and 1 a number of times, running <paramref name="lag"/> of a swing late.</summary>
    public static double Wave(double t, double times = 1, double lag = 0) => double.SinPi(2 * (t * times - lag));

    /// <summary>Bounces from 0 to 1 and back a number of times.</summary>
    public static double Bounce(double t, double times = 1) => Math.Abs(double.SinPi(t * times));

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static double Ramp(double t, double from, double to) =>
        Ease.InOut((float)Math.Clamp((t - from) / (to - from), 0, 1));

    /// <summary>Rises to 1 and falls again between two moments.</summary>
    public static double Hump(double t, double from, double to) => double.SinPi(Ramp(t, from, to));

    /// <summary>
    /// A foot's offset in a gait. For the share <paramref name="planted"/> of the cycle it runs back along the ground by
    /// <paramref name="stride"/>, which must be what the body covers meanwhile, or the foot will slide.
    /// </summary>
    public static Vector3 Step(double t, double stride, double lift, double planted = 0.5)
    {
        t -= Math.Floor(t);
        var swing = (t - planted) / (1 - planted);
        return swing < 0
            ? (Xyz)(0, 0, stride * (0.5 - t / planted))
            : (Xyz)(0, lift * double.SinPi(swing), stride * (Ramp(swing, 0, 1) - 0.5));
    }

    public static Xyz Mix(Xyz from, Xyz to, float share) => Vector3.Lerp(from, to, share);

    public static Xyz Plus(this Xyz point, Xyz offset) => point.Vector + offset.Vector;
}
