/*
 * Walks the subject's own tree when the camera has a subject, and otherwise filters the components
 * running in the scenes by layer.
 */
namespace Daro.Desktop.Graphics.World;

/// <summary>Finds the components of one kind that a camera can see.</summary>
internal sealed class Sight<T>
    where T : Component
{
    private readonly List<T> found = [];

    /// <summary>The list is reused by the next call.</summary>
    public List<T> Of(Camera camera)
    {
        found.Clear();
        if (camera.Subject is { } subject)
        {
            Collect(subject, camera.Layers);
            return found;
        }

        foreach (var component in App.Current.Scenes.Running<T>())
        {
            if (camera.Layers.Contains(component.Node.Layer))
                found.Add(component);
        }
        return found;
    }

    private void Collect(Node node, LayerMask layers)
    {
        // A node that is not shown cuts off its whole branch. A node on an unwanted layer does
        // not, since its children are still visited and judged by their own layers.
        if (!node.IsShown)
            return;
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is T { Enabled: true } component && layers.Contains(node.Layer))
                found.Add(component);
        }
        for (var index = 0; index < node.Children.Count; index++)
            Collect(node.Children[index], layers);
    }
}
