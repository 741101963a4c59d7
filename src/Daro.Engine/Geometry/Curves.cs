namespace Daro.Engine.Geometry;

/// <summary>Outlines for extruding, profiles for turning and paths for sweeping.</summary>
public static class Curves
{
    /// <summary>A smooth open curve through the points, with <paramref name="steps"/> segments between each pair.</summary>
    public static Xy[] Smooth(Xy[] through, int steps = 3) => Flatten(Spline(Lift(through), steps, closed: false));

    /// <summary>A smooth closed outline through the points.</summary>
    public static Xy[] Loop(Xy[] through, int steps = 3) => Flatten(Spline(Lift(through), steps, closed: true));

    /// <summary>Part of an ellipse round <paramref name="centre"/>; 0 degrees is +X and 90 is +Y.</summary>
    public static Xy[] Arc(Xy centre, Xy radii, double fromDegrees, double toDegrees, int steps = 8)
    {
        var points = new Xy[steps + 1];
        for (int step = 0; step <= steps; step++)
        {
            var direction = Direction(double.Lerp(fromDegrees, toDegrees, (double)step / steps));
            points[step] = new Xy(centre.Vector + direction * radii.Vector);
        }
        return points;
    }

    public static Xy[] Oval(double width, double height, int sides = 20)
    {
        var round = Arc((0, 0), (width / 2, height / 2), 90, 450, sides);
        var oval = new Xy[round.Length - 1];
        Array.Copy(round, oval, oval.Length);
        return oval;
    }

    /// <summary>A rectangle with rounded corners, centred on the origin.</summary>
    public static Xy[] Rounded(double width, double height, double radius, int steps = 3)
    {
        double x = width / 2 - radius;
        double y = height / 2 - radius;
        Xy[] Corner(Xy centre, double from) => Arc(centre, (radius, radius), from, from + 90, steps);
        return Joined(Corner((x, y), 0), Corner((-x, y), 90), Corner((-x, -y), 180), Corner((x, -y), 270));
    }

    /// <summary>A doorway shape standing on y = 0, whose top curves over the last <paramref name="rise"/>.</summary>
    public static Xy[] Arch(double width, double height, double rise, int steps = 10) =>
        Joined([(-width / 2, 0), (width / 2, 0)], Arc((0, height - rise), (width / 2, rise), 0, 180, steps));

    /// <summary>A star with one tip straight up.</summary>
    public static Xy[] Star(int tips, double outerRadius, double innerRadius)
    {
        var points = new Xy[tips * 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Xy(Direction(90 + i * 180.0 / tips) * (float)(i % 2 == 0 ? outerRadius : innerRadius));
        return points;
    }

    /// <summary>Completes an outline from its right half, listed from one end of the Y axis to the other.</summary>
    public static Xy[] Symmetric(Xy[] rightHalf)
    {
        int onAxis = 0;
        foreach (var point in rightHalf)
        {
            if (point.Vector.X == 0)
                onAxis++;
        }
        var outline = new Xy[2 * rightHalf.Length - onAxis];
        Array.Copy(rightHalf, outline, rightHalf.Length);
        int count = rightHalf.Length;
        for (int i = rightHalf.Length - 1; i >= 0; i--)
        {
            var point = rightHalf[i].Vector;
            if (point.X != 0)
                outline[count++] = new Xy(point with { X = -point.X });
        }
        return outline;
    }

    /// <summary>The points grown away from the origin by a factor.</summary>
    public static Xy[] Scaled(Xy[] points, double factor)
    {
        var scaled = new Xy[points.Length];
        for (int i = 0; i < points.Length; i++)
            scaled[i] = new Xy(points[i].Vector * (float)factor);
        return scaled;
    }

    // Outlines are put together by copying rather than by spreading them into a list: the framework's generic code over
    // points cannot be compiled ahead, and was compiled when the first piece was built.
    private static Xy[] Joined(params Xy[][] parts)
    {
        int length = 0;
        foreach (var part in parts)
            length += part.Length;
        var joined = new Xy[length];
        length = 0;
        foreach (var part in parts)
        {
            Array.Copy(part, 0, joined, length, part.Length);
            length += part.Length;
        }
        return joined;
    }

    internal static Vector2 Direction(double degrees)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180);
        return new Vector2((float)cos, (float)sin);
    }

    /// <summary>Samples a Catmull-Rom spline. The fourth coordinate lets a thickness ride along with a path.</summary>
    internal static Vector4[] Spline(Vector4[] points, int steps, bool closed)
    {
        int count = points.Length;
        Vector4 Point(int i) =>
            closed ? points[(i + count) % count]
            : i < 0 ? 2 * points[0] - points[1]
            : i >= count ? 2 * points[^1] - points[^2]
            : points[i];

        int spans = closed ? count : count - 1;
        var samples = new Vector4[spans * steps + (closed ? 0 : 1)];
        for (int i = 0; i < spans; i++)
        {
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                samples[i * steps + step] =
                    b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
        if (!closed)
            samples[^1] = points[^1];
        return samples;
    }

    private static Vector4[] Lift(Xy[] points)
    {
        var lifted = new Vector4[points.Length];
        for (int i = 0; i < points.Length; i++)
            lifted[i] = new Vector4(points[i].Vector, 0, 0);
        return lifted;
    }

    private static Xy[] Flatten(Vector4[] points)
    {
        var flat = new Xy[points.Length];
        for (int i = 0; i < flat.Length; i++)
            flat[i] = new Xy(points[i].AsVector2());
        return flat;
    }
}
