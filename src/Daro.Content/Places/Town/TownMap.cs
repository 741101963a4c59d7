namespace Daro.Content.Places;

/// <summary>The scene of the town map: a model of the town, with a pin over everything that can be visited.</summary>
internal sealed class TownMap : IResourceSource
{
    /// <summary>The town is modelled life-size and shown at this scale.</summary>
    private const float Scale = .18f;

    // Most pins stand in the far half of the town. The map opens looking a little farther off than its middle, so that
    // the farthest pins sit clear of the buttons that hang below the clock and the nearest stay above the bottom edge.
    private const float OpeningLead = 4;

    private static readonly Vector3 Origin = new(1000, 0, 0);
    private static readonly CameraLimits Limits = new CameraLimits(
        new Area(-14, -13, 18, 8),
        Nearest: 7,
        Farthest: 13
    ).At(Origin);
    private static readonly Lazy<SceneryModel> Model = new(() => Scenery.Bake(Town.Landscape) with { Lamps = [] });

    public void Register(ResourceIndex index) =>
        index.AddScene(SceneNames.CityMap, () => [BuildRig(), BuildSun(), BuildTown()]);

    private static Node BuildRig()
    {
        var rig = CameraController.BuildRig(GameStatus.Map);
        (rig.MinBounds, rig.MaxBounds, rig.ZoomRange) = (Limits.MinBounds, Limits.MaxBounds, Limits.ZoomRange);
        rig.Node.LocalPosition = Origin + rig.Camera.Node.Forward.Flat().Direction() * OpeningLead;
        rig.SetZoom(Limits.Farthest);
        return rig.Node;
    }

    private static Node BuildSun() => new("Sun", new Sun()) { LocalEuler = new Vector3(52, 80, 0) };

    private static Node BuildTown()
    {
        var root = new Node("Town") { LocalPosition = Origin - Town.Middle.Position * Scale };
        var model = root.AddChild(Model.Value.Build());
        model.LocalScale = new Vector3(Scale);
        root.Add(new ShownAtNight(model.AddChild(Model.Value.BuildNight())));
        foreach (var lot in Town.Lots)
        {
            var anchor = root.AddChild(
                new Node("Lot") { LocalPosition = (lot.Site with { Y = lot.PinHeight }).Position * Scale }
            );
            anchor.AddChild(lot.Pin());
        }

        var left = Town.HighStreet.Drive(Town.Reach, -Town.Reach);
        var right = Town.HighStreet.Drive(-Town.Reach, Town.Reach);
        root.Add(
            new MapController
            {
                CarsContainer = model.AddChild(new Node("Cars")),
                CarModel = number => Resources.Require<Template>(VehiclePaths.Car(number)).Build(),
                LeftLane = (left[0].Position, left[1].Position),
                RightLane = (right[0].Position, right[1].Position),
            }
        );
        return root;
    }
}
