using System.Diagnostics.CodeAnalysis;

namespace Daro.Engine.Scenes;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; set; }
}

public static class SceneObjects
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it <see cref="Exists"/>, else null: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : SceneObject => thing.Exists() ? thing : null;
}
