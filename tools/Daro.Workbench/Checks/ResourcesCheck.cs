/*
 * Runs every recipe of the index within a fresh game and turns any exception into a problem, so
 * one failure does not hide the rest.
 */
using Daro.Driver;

namespace Daro.Workbench.Checks;

/// <summary>Everything in the index can be built.</summary>
internal sealed class ResourcesCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        using var game = GameDriver.Fresh();
        foreach (var (path, build) in Headless.Index.Recipes)
        {
            if (FailureOf(build) is { } failure)
                yield return $"\"{path}\" cannot be built: {failure}";
        }
    }

    private static Exception? FailureOf(Func<object> build)
    {
        try
        {
            // Templates are built as well; ToList walks the whole sequence of a scene's results.
            var resource = build();
            (resource as Template)?.Build();
            (resource as SceneTemplate)?.Build().ToList();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }
}
