/*
 * Registers one entry per language under its folder's path, with a factory that merges the
 * folder's files when called.
 */
using System.Text.Json.Nodes;

namespace Daro.Content;

/// <summary>A language is a folder of JSON files, merged into one object.</summary>
internal sealed class Languages : IResourceSource
{
    public void Register(ResourceIndex index)
    {
        foreach (var folder in Enum.GetValues<Language>().Select(LocalizationValues.PathOf))
            index.Add(folder, () => new LocalizationValues(Merge(folder)));
    }

    private static string Merge(string folder)
    {
        var merged = new JsonObject();
        foreach (var path in EmbeddedFiles.In(folder))
        {
            // A key in several files keeps the last value read; values are cloned because a node
            // can have only one parent.
            foreach (var (key, value) in JsonNode.Parse(EmbeddedFiles.ReadText(path))!.AsObject())
                merged[key] = value?.DeepClone();
        }
        return merged.ToJsonString();
    }
}
