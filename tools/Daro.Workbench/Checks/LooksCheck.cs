/*
 * Goes through every look except body colours, testing its texture, icon and model in turn.
 * Missing textures and icons are reported without ending the tests of that look, while an unusable
 * model does end them. Models that pass are remembered by a hash of their vertex positions, which
 * exposes two names for one shape.
 */
using Daro.Engine.Animation;

namespace Daro.Workbench.Checks;

/// <summary>Every look in the catalogue can be worn, and no model stands in for another.</summary>
internal sealed class LooksCheck : ICheck
{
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
            // Covers a missing model, an empty one, and one whose size is NaN or infinite.
            // Skipping the rest keeps such meshes out of the comparison.
            if (mesh is null || mesh.Bounds.IsEmpty || !float.IsFinite(mesh.Bounds.Size.Length()))
            {
                yield return $"Look {item.Id} has no sound model \"{item.PrefabName}\".";
                continue;
            }

            var geometry = (
                item.Gender,
                mesh.Vertices.ToArray().Aggregate(0, (hash, vertex) => HashCode.Combine(hash, vertex.Position))
            );
            // Looks that share a prefab, such as one style in several colours, rightly share
            // geometry, so only a different name is a problem. Gender is part of the key, so the
            // same shape may serve both.
            if (!modelsByGeometry.TryAdd(geometry, item.PrefabName) && modelsByGeometry[geometry] != item.PrefabName)
                yield return $"\"{item.PrefabName}\" has the same geometry as \"{modelsByGeometry[geometry]}\".";
        }
    }
}
