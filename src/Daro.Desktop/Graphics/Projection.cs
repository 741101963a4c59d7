namespace Daro.Desktop.Graphics;

/// <summary>How the world falls onto the pixels of a picture. <paramref name="Matrix"/> leads to GL's clip space.</summary>
internal readonly record struct Projection(Matrix4x4 Matrix, PixelRect Area)
{
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private Vector2 HalfSize => new(Area.Width / 2f, Area.Height / 2f);

    /// <summary>A parallel view is moved onto whole pixels, so that panning it only shifts the picture.</summary>
    public static Projection Of(Camera camera, PixelRect area)
    {
        var matrix = camera.ViewProjection(area.Width / (float)area.Height) * ToGlDepth;
        var projection = new Projection(matrix, area);
        return camera.Orthographic ? projection.OnWholePixels() : projection;
    }

    public Projection OnWholePixels()
    {
        var origin = Vector2.Round(new Vector2(Matrix.M41, Matrix.M42) * HalfSize) / HalfSize;
        return this with { Matrix = Matrix with { M41 = origin.X, M42 = origin.Y } };
    }

    /// <summary>By how many pixels the picture has moved, if that is all that has happened to it.</summary>
    public (int X, int Y)? ShiftSince(in Projection earlier)
    {
        var moved = earlier.Matrix with { M41 = Matrix.M41, M42 = Matrix.M42, M43 = Matrix.M43 };
        var isParallel = Matrix is { M14: 0, M24: 0, M34: 0 };
        if (Matrix != (isParallel ? moved : earlier.Matrix))
            return null;
        var shift = Vector2.Round((Matrix.Translation - earlier.Matrix.Translation).AsVector2() * HalfSize);
        return ((int)shift.X, (int)shift.Y);
    }

    /// <summary>The pixels that a box can touch, reaching at most one picture's size past the edges.</summary>
    public PixelRect Cover(in Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(bounds.Corner(corner), Matrix);
            if (clip.W <= 0)
                return Area;
            var pixel = (Vector2.Clamp(clip.AsVector2() / clip.W, new(-3), new(3)) + Vector2.One) * HalfSize;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new PixelRect((int)min.X, (int)min.Y, (int)max.X, (int)max.Y).Grown(2);
    }

    public Frustum Behind(PixelRect part)
    {
        var columns = Matrix4x4.Transpose(Matrix);
        var min = new Vector2(part.Left, part.Bottom) / HalfSize - Vector2.One;
        var max = new Vector2(part.Right, part.Top) / HalfSize - Vector2.One;
        return new Frustum(
            columns.X - columns.W * min.X,
            columns.W * max.X - columns.X,
            columns.Y - columns.W * min.Y,
            columns.W * max.Y - columns.Y,
            Vector4.UnitW
        );
    }
}
