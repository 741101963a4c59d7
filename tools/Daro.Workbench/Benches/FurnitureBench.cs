using System.Diagnostics;
using Daro.Content;

namespace Daro.Workbench.Benches;

/// <summary>What the first copy of a piece of furniture costs to build, and how heavy the models are.</summary>
internal sealed class FurnitureBench : IBench
{
    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        // An index of its own, in which no mesh has been made yet.
        var recipes = Game.DaroGame.IndexResources(typeof(EmbeddedFiles).Assembly).Recipes;
        var (milliseconds, triangles) = (new List<double>(), new List<double>());
        foreach (var (_, recipe) in recipes.Where(entry => entry.Key.StartsWith("Decoration/Furnitures/")))
        {
            long start = Stopwatch.GetTimestamp();
            var piece = ((Template)recipe()).Build();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            triangles.Add(
                piece.AllInTree<MeshRenderer>().Where(part => part.Node.IsShown).Sum(part => part.Mesh.TriangleCount)
            );
        }
        yield return ("furniture_build_ms", milliseconds.Median());
        yield return ("furniture_triangles", triangles.Median());
        yield return ("furniture_triangles_most", triangles.Max());
    }
}
