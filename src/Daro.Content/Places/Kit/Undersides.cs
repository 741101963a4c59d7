namespace Daro.Content.Places;

internal static class Undersides
{
    /// <summary>Faces that look this steeply down turn their backs on every camera and on the sun.</summary>
    private const float Steepness = -.88f;

    public static Mesh WithoutUndersides(this Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        bool IsSeen(int[] triangle) => Array.Exists(triangle, corner => vertices[corner].Normal.Y > Steepness);
        return new Mesh(vertices, [.. mesh.Indices.ToArray().Chunk(3).Where(IsSeen).SelectMany(triangle => triangle)]);
    }
}
