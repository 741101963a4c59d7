namespace Daro.Engine.Scenes;

public partial class Node
{
    private bool doomed;

    /// <summary>The scene that the node lives and dies with; none while it is still being built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Goes at the end of this frame. Still usable, but it takes no room in a layout and never starts.</summary>
    public bool IsDoomed => doomed || (Parent?.IsDoomed ?? false);

    /// <summary>Brings a detached node to life under <paramref name="parent"/>, or as a root of the active scene.</summary>
    public void Spawn(Node? parent = null)
    {
        if (parent is null)
            MoveToScene(App.Current.Scenes.Active);
        else
            SetParent(parent);
    }

    /// <summary>Makes the node a root of <paramref name="scene"/>.</summary>
    public void MoveToScene(Scene scene)
    {
        SetParent(null, keepWorldPose: true);
        Unlink();
        scene.RootList.Add(this);
        Join(scene, [this]);
    }

    public void KeepAcrossScenes() => MoveToScene(App.Current.Scenes.Kept);

    /// <summary>Destroys the node and its children at the end of this frame.</summary>
    public void Destroy()
    {
        if (doomed)
            return;
        doomed = true;
        Parent?.OnChildrenChanged();
        if (Scene is null)
            DestroyNow();
        else
            App.Current.Scenes.ScheduleDestruction(this, frames: 0);
    }

    /// <summary>Destroys the node, and hides it meanwhile: it is no longer drawn, hit by rays or walked round.</summary>
    public void Discard()
    {
        Active = false;
        Destroy();
    }

    public void DestroyAfter(float seconds) => App.Current.Scenes.ScheduleDestruction(this, App.FramesIn(seconds));

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>Puts whole trees into a scene; all that are new to life are created before any is enabled.</summary>
    internal static void Join(Scene scene, IEnumerable<Node> roots)
    {
        List<Component> fresh = [];
        foreach (var node in roots.Where(root => root.Scene != scene).SelectMany(root => root.SelfAndDescendants()))
        {
            if (node.Scene is null)
                fresh.AddRange(node.components);
            node.Scene = scene;
        }
        BringToLife(fresh);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        doomed = true;

        // A hook may add to the tree, or rescue a child from it, so go round until nothing in it is left unfinished.
        while (AllInTree<Component>().FindAll(component => component.IsCreated) is { Count: > 0 } unfinished)
        {
            foreach (var component in unfinished.Where(component => component.Node.IsWithin(this)))
                component.Finish();
        }

        foreach (var node in SelfAndDescendants())
        {
            node.IsDestroyed = node.doomed = true;
            node.IsShown = false;
            node.components.ForEach(component => component.IsDestroyed = true);
        }
        Unlink();
        Parent = null;
    }

    private static void BringToLife(List<Component> fresh)
    {
        fresh.ForEach(App.Current.Scenes.Components.Register);
        fresh.ForEach(component => component.Create());
        fresh.ForEach(component => component.RefreshRunning());
    }
}
