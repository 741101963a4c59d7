namespace Daro.Game.Tutorial;

/// <summary>The ghosts of the furniture that the tutorial has the player buy, each on its spot in the hostel room.</summary>
internal sealed class PlaceholderTemplate : IResourceSource
{
    public const string Path = "Prefabs/TutorialFurniturePlaceholders";
    public const string Flower = "Flower";

    public void Register(ResourceIndex index) => index.AddTemplate(Path, Build);

    private static Node Build()
    {
        var placeholders = new Node("TutorialFurniturePlaceholders");
        // Against a back wall between the toilet and the television, where no wall or door in front hides it.
        placeholders.AddChild(Ghost(Flower, ItemIds.TutorialFlower)).LocalPosition = new Vector3(26.5f, 0.3f, -20);
        return placeholders;
    }

    private static Node Ghost(string name, int itemId)
    {
        var model = Resources.Require<Template>(FurniturePaths.Model(HouseManager.Catalogued(itemId))).Build();
        var haze = new Material("placeholder")
        {
            BaseColor = Color.White.WithAlpha(0.55f),
            Glow = 0.6f,
            Transparent = true,
        };
        var ghost = new Node(name, new Outline(Color.White));
        foreach (var part in model.AllInTree<MeshRenderer>())
        {
            var copy = new Node(part.Node.Name, new MeshRenderer(part.Mesh, haze) { Shadows = ShadowCasting.Off });
            ghost.AddChild(copy).SetPose(part.Node.Position, part.Node.Rotation);
        }
        return ghost;
    }
}
