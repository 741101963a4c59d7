namespace Daro.Engine.Geometry;

/// <summary>A simple closed outline, held anticlockwise and without repeated points.</summary>
internal sealed class Polygon
{
    private const float Tolerance = 1e-9f;

    // Written as plain loops: the framework's generic helpers over Vector2 would be compiled when the first piece is
    // built, as they cannot be compiled ahead.
    public Polygon(Xy[] outline)
    {
        var points = new Vector2[outline.Length];
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var point = outline[i].Vector;
            if (Vector2.DistanceSquared(point, outline[(i + 1) % outline.Length].Vector) > Tolerance)
                points[count++] = point;
        }
        Points = new Vector2[count];
        Array.Copy(points, Points, count);

        double area = 0;
        for (int i = 0; i < count; i++)
            area += Cross(Points[i], this[i + 1]);
        if ((float)area < 0)
        {
            for (int i = 0, j = count - 1; i < j; i++, j--)
                (Points[i], Points[j]) = (Points[j], Points[i]);
        }
    }

    public Vector2[] Points { get; }

    public Vector2 this[int index] => Points[(index + Points.Length) % Points.Length];

    /// <summary>The outward normal of the edge that starts at a point.</summary>
    public Vector2 EdgeNormal(int index)
    {
        var along = Vector2.Normalize(this[index + 1] - this[index]);
        return new Vector2(along.Y, -along.X);
    }

    /// <summary>Where a corner lies once every edge has moved inwards. Sharp tips move less than they should.</summary>
    public Vector2 Inset(int index, float distance)
    {
        var (before, after) = (EdgeNormal(index - 1), EdgeNormal(index));
        return this[index] - (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
    }

    /// <summary>Splits the polygon into triangles by clipping its ears.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = new List<int>(Points.Length);
        for (int i = 0; i < Points.Length; i++)
            left.Add(i);
        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            int ear = 0;
            while (ear < left.Count && !IsEar(Corner(ear), left))
                ear++;
            if (ear == left.Count)
                ear = 0;
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private bool IsEar((int A, int B, int C) corner, List<int> left)
    {
        var (a, b, c) = (Points[corner.A], Points[corner.B], Points[corner.C]);
        if (!(Cross(b - a, c - b) > Tolerance))
            return false;
        foreach (int i in left)
        {
            var p = Points[i];
            bool inside = Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
            if (inside && i != corner.A && i != corner.B && i != corner.C)
                return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
