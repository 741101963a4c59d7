namespace Daro.Engine.Geometry;

/// <summary>
/// Where a building block has been put. The blocks of a shape that move together share one, so that moving a shape
/// of many blocks works the new place out once for each group of them rather than once for each block.
/// </summary>
internal sealed class Placing(Matrix4x4 points, Matrix4x4 normals, bool reflects)
{
    public static Placing None { get; } = new(Matrix4x4.Identity, Matrix4x4.Identity, false);

    public static Placing Reflected { get; } = new(Matrix4x4.Identity, Matrix4x4.Identity, true);

    public Matrix4x4 Points { get; } = points;

    public Matrix4x4 Normals { get; } = normals;

    /// <summary>Whether the corners of each triangle are read backwards, or its triangles would face inwards.</summary>
    public bool Reflects { get; } = reflects;

    public Placing Then(Placing next) => new(Points * next.Points, Normals * next.Normals, Reflects != next.Reflects);
}
