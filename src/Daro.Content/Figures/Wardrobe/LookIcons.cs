/*
 * Registers a sprite for each distinct wardrobe icon path, drawn from a small posed model.
 * Register picks the items and hands over functions that build the model; Display assembles it
 * from a new rig, the textured part and, for hats and tops, a dummy. The dummies' meshes and
 * colours are built on first use and shared between cards.
 */
using Daro.Content.Figures.Motion;
using Daro.Engine.Animation;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>
/// The wardrobe's cards: each part as it is worn, a hat on a milliner's dummy and a top on a dressmaker's, so that
/// straps and open fronts read as what they are.
/// </summary>
internal sealed class LookIcons : IResourceSource
{
    private static readonly Lazy<Mesh> Dummy = new(() =>
        (Bodies.BareHead(Gender.Female) + Bodies.ClosedEyes()).ToDyedMesh()
    );
    /// <summary>
    /// Lazy for each gender, so asking for one form does not build the others.
    /// </summary>
    private static readonly Dictionary<Gender, Lazy<Mesh>> DressForms = Enum.GetValues<Gender>()
        .ToDictionary(
            gender => gender,
            gender => new Lazy<Mesh>(() => Bodies.DressForm(Physique.Of(gender)).ToDyedMesh())
        );
    private static readonly Lazy<Texture> DummyColours = new(() =>
        Bodies.ColourwayOf(Color.Hex(0xF3E2CC)).Paint("dummy")
    );

    /// <summary>
    /// Items with the same icon path get one sprite. Each item's type must carry a DisplayItem
    /// attribute, because its flag is read directly.
    /// </summary>
    public void Register(ResourceIndex index)
    {
        var rows = ItemDatabase.Instance.SkinItems.Where(item => item.Type.GetAttribute<DisplayItem>()!.InWardrobe);
        foreach (var item in rows.DistinctBy(LookPaths.Icon))
        {
            var framing = item.Type == SkinType.Shoes ? new Framing(222, 28) : new Framing(198, 6);
            index.Add<Sprite>(
                LookPaths.Icon(item),
                () => new ModelSprite(LookPaths.Icon(item), () => Display(item), framing)
            );
        }
    }

    private static Node Display(SkinItem item)
    {
        var rig = Skeleton.NewRig();
        Gaits.Stand.Hands(1.02, 1.46, 0.05).Feet(0.27, 0.2, 0).Apply(rig);

        var display = new Node("Display");
        display.AddChild(rig.Root);
        var part = display.AddChild(Resources.Require<Template>(LookPaths.Part(item.Gender, item.PrefabName)).Build());
        part.Get<SkinnedRenderer>().Material.BaseTexture = Resources.Require<Texture>(LookParts.TexturePath(item));
        // Hats use the female head whatever the item's gender, while tops use the form for theirs.
        var dummy = item.Type switch
        {
            SkinType.Hat => Dummy.Value,
            SkinType.Upperwear => DressForms[item.Gender].Value,
            _ => null,
        };
        if (dummy is not null)
            display.Add(new SkinnedRenderer(dummy, new Material("dummy") { BaseTexture = DummyColours.Value }));

        // Comes last so that the search finds both part and dummy and ties them to the same posed
        // rig.
        display.AllInTree<SkinnedRenderer>().ForEach(renderer => renderer.Bind(rig));
        return display;
    }
}
