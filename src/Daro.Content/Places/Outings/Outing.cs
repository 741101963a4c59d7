using Daro.Content.Furnishings;
using Daro.Engine.Navigation;

namespace Daro.Content.Places;

/// <summary>The map of a day out. A subclass gives its scenery and the component that runs it.</summary>
internal abstract class Outing(string name) : IResourceSource
{
    /// <summary>The ground that can be walked on, as boxes whose tops count.</summary>
    protected abstract Bounds[] Walkable { get; }

    public void Register(ResourceIndex index) =>
        index.AddModel(
            $"Prefabs/Events/{name}",
            () =>
            {
                var scenery = Scenery.Bake(Landscape);
                return () => Build(scenery);
            }
        );

    protected abstract void Landscape(Scenery scenery);

    /// <summary>Adds the map's points and things under its root.</summary>
    protected abstract IEventMap Equip(Node root, Button closeButton);

    protected static Node Campfire(Site site) =>
        Blueprints.Particles("Fire", ParticleStyle.Fire, (site.X, .5, site.Z), 1.4)();

    private Node Build(SceneryModel scenery)
    {
        var root = new Node(name, new NavMeshCreator(new NavPlan(Walkable, scenery.Solids)))
        {
            LocalPosition = IEventMap.Origin,
        };
        root.AddChild(scenery.Build());
        root.Add(new ShownAtNight(root.AddChild(scenery.BuildNight())));
        root.AddChild(Volumes.Land(Walkable));

        var closeButton = UiKit.Button("LeaveOuting", Tone.Info, icon: "home").At(Anchor.Bottom, -190, 36);
        root.AddChild(UiKit.FullScreen(closeButton));
        closeButton.Clicked.Add(root.Add(Equip(root, closeButton)).Close);
        return root;
    }
}
