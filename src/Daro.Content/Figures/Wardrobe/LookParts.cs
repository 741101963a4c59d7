using Daro.Engine.Animation;
using Daro.Engine.Geometry;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>The model and the colour of every look in the catalogue.</summary>
internal sealed class LookParts : IResourceSource
{
    public void Register(ResourceIndex index)
    {
        List<SkinItem> rows = [.. ItemDatabase.Instance.SkinItems.Where(item => item.Type != SkinType.BodyColor)];

        foreach (var item in rows.DistinctBy(item => (item.Gender, item.PrefabName)))
        {
            var body = Physique.Of(item.Gender);
            var mesh = new WhileUsed<Mesh>(() =>
                (item.Type == SkinType.Hair ? CutOf(item)(body).Sheened() : CutOf(item)(body)).ToDyedMesh()
            );
            var fringe = new WhileUsed<Mesh>(() => Hairstyles.UnderHat(body).Sheened().ToDyedMesh());
            index.AddTemplate(
                LookPaths.Part(item.Gender, item.PrefabName),
                () => Build(item, mesh.Value, item.Type == SkinType.Hat ? fringe.Value : null)
            );
        }

        foreach (var item in rows.DistinctBy(TexturePath))
            index.AddWhileUsed(TexturePath(item), () => Colourways.Of(item).Paint(item.Color ?? item.PrefabName));
    }

    /// <summary>A row that names no colour has one under its model's name. Eyes and mouths, which are not dyed, share a blank one.</summary>
    public static string TexturePath(SkinItem item) =>
        LookPaths.Texture(item.Gender, item.Type, item.Color ?? item.PrefabName) ?? "Models/Character/Textures/blank";

    private static Func<Physique, Shape> CutOf(SkinItem item)
    {
        var cuts = item switch
        {
            { SpecialEvent: not null } => Costumes.All,
            { Type: SkinType.Upperwear, Gender: Gender.Female } => WomensTops.All,
            { Type: SkinType.Upperwear } => MensTops.All,
            { Type: SkinType.LowerWear } => Bottoms.All,
            { Type: SkinType.Shoes } => Shoes.All,
            { Type: SkinType.Hat } => Hats.All,
            { Type: SkinType.Hair } => Hairstyles.All,
            { Type: SkinType.Eyes } => Eyes.All,
            _ => Faces.All,
        };
        return cuts[item.PrefabName];
    }

    private static Node Build(SkinItem item, Mesh mesh, Mesh? fringe)
    {
        var material = new Material(item.PrefabName) { BaseTexture = Resources.Require<Texture>(TexturePath(item)) };
        var part = new Node(item.PrefabName, new SkinnedRenderer(mesh, material));
        if (fringe is not null)
            part.AddChild(
                new Node(
                    SkinController.HatFringe,
                    new SkinnedRenderer(fringe, new Material("fringe") { BaseColor = Palette.Walnut })
                )
            );
        return part;
    }
}
