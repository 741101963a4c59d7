using Daro.Engine.Animation;

namespace Daro.Workbench.Checks;

/// <summary>
/// Every look in the catalogue can be worn, no model stands in for another, and each model's coarse twin, which casts
/// its shadow, keeps to its bones and its shape.
/// </summary>
internal sealed class LooksCheck : ICheck
{
    /// <summary>
    /// How far a coarse twin may reach out of its model: no farther than the surfaces read the finest shadow map that
    /// draws twins in front of themselves, so that they never shade themselves.
    /// </summary>
    private const float MostStray = 0.028f;

    public IEnumerable<string> Problems()
    {
        Dictionary<(Gender, int), string> modelsByGeometry = [];
        foreach (var item in ItemDatabase.Instance.SkinItems.Where(item => item.Type != SkinType.BodyColor))
        {
            if (
                item.Color is not null
                && LookPaths.Texture(item.Gender, item.Type, item.Color) is { } texture
                && Resources.Find<Texture>(texture) is null
            )
                yield return $"Look {item.Id} has no texture at \"{texture}\".";
            if (
                item.Type.GetAttribute<DisplayItem>()!.InWardrobe
                && Resources.Find<Sprite>(LookPaths.Icon(item)) is null
            )
                yield return $"Look {item.Id} has no icon.";

            var mesh = Resources
                .Find<Template>(LookPaths.Part(item.Gender, item.PrefabName))
                ?.Build()
                .Get<SkinnedRenderer>()
                .Mesh;
            if (mesh is null || mesh.Bounds.IsEmpty || !float.IsFinite(mesh.Bounds.Size.Length()))
            {
                yield return $"Look {item.Id} has no sound model \"{item.PrefabName}\".";
                continue;
            }

            if (CoarseTwinProblem(mesh) is { } problem)
                yield return $"Look {item.Id}: {problem}";

            var geometry = (
                item.Gender,
                mesh.Vertices.ToArray().Aggregate(0, (hash, vertex) => HashCode.Combine(hash, vertex.Position))
            );
            if (!modelsByGeometry.TryAdd(geometry, item.PrefabName) && modelsByGeometry[geometry] != item.PrefabName)
                yield return $"\"{item.PrefabName}\" has the same geometry as \"{modelsByGeometry[geometry]}\".";
        }
    }

    private static string? CoarseTwinProblem(Mesh mesh)
    {
        Mesh twin;
        try
        {
            twin = mesh.Coarse;
        }
        catch (ArgumentException error)
        {
            return error.Message;
        }
        if (twin.TriangleCount >= mesh.TriangleCount)
            return $"its coarse twin has {twin.TriangleCount} triangles to its model's {mesh.TriangleCount}.";
        if (twin.Bounds.IsEmpty)
            return null;
        var stray = Vector3.Max(twin.Bounds.Max - mesh.Bounds.Max, mesh.Bounds.Min - twin.Bounds.Min);
        return MathF.Max(stray.X, MathF.Max(stray.Y, stray.Z)) > MostStray
            ? $"its coarse twin reaches {stray} out of its model."
            : null;
    }
}
