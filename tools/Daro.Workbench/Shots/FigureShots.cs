/*
 * Pictures characters: a sheet of wearable looks for each gender, eighteen random portraits and a
 * third of the wardrobe icons. Looks puts one item on a fresh figure and yields either the whole
 * body or a close-up that Only cuts out of the meshes. Portrait renders a random figure through a
 * camera of its own and returns a flat sprite. Both build on Dressed, which is public, like
 * Stranger, so that other shots can borrow a figure.
 */
using Daro.Engine.Animation;

namespace Daro.Workbench.Shots;

/// <summary>Every look, worn, and every clip.</summary>
internal sealed class FigureShots : IShots
{
    /// <summary>Nearly level and a little to one side, for a model that faces +Z.</summary>
    private static readonly Framing Face = new(205, 10);

    /// <summary>
    /// Also the first part of the sort order in Looks, so moving an entry here reorders the sheets
    /// as well.
    /// </summary>
    private static readonly SkinType[] Clothes = [SkinType.Upperwear, SkinType.LowerWear, SkinType.Shoes];
    private static readonly SkinType[] Features =
    [
        SkinType.BodyColor,
        SkinType.Hair,
        SkinType.EyeBrow,
        SkinType.Eyes,
        SkinType.Mouth,
        SkinType.FacialHair,
    ];

    /// <summary>
    /// The icon filter works on paths, before Require, so only entries 0, 3, 6 and so on are
    /// loaded.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("looks-female", studio => studio.Sheet(Looks(Gender.Female), Face, columns: 8)),
            new("looks-male", studio => studio.Sheet(Looks(Gender.Male), Face, columns: 8)),
            new("portraits", studio => studio.Sheet(Enumerable.Range(1, 18).Select(Portrait), columns: 6)),
            new(
                "wardrobe-icons",
                studio =>
                    studio.Sheet(
                        Resources
                            .List<Sprite>("Icons/Skins/")
                            .Where((_, index) => index % 3 == 0)
                            .Select(Resources.Require<Sprite>)
                    )
            ),
        ];

    /// <summary>A figure in the default clothes.</summary>
    public static SkinController Dressed(Gender gender)
    {
        var skin = Resources.Instantiate<SkinController>(LookPaths.Character(gender));
        skin.SetDefault();
        skin.RemovePart(SkinType.FacialHair);
        return skin;
    }

    /// <summary>
    /// Leaves the hat to the caller: Portrait adds a random one, after the features and clothes are
    /// chosen.
    /// </summary>
    public static SkinController Stranger(Gender gender)
    {
        var skin = Dressed(gender);
        skin.RandomSetPart([.. Features, .. Clothes]);
        return skin;
    }

    /// <summary>In the frame of the game's own portraits.</summary>
    private static Sprite Portrait(int number)
    {
        // Odd and even numbers give different genders, so neighbours on the sheet alternate.
        var skin = Stranger((Gender)(number % 2));
        skin.RandomSetPart(SkinType.Hat);
        var figure = skin.Node;
        var booth = new Node("Camera") { LocalPosition = Vector3.UnitY * 4 };
        booth.Spawn();
        figure.SetParent(booth);
        IconGenerator.FitInFrame(figure);
        // The figure hangs under the camera's own node, so the negative near plane also takes in
        // what lies up to two units behind that point.
        var camera = booth.Add(
            new Camera
            {
                Subject = figure,
                Size = 0.8f,
                Near = -2,
            }
        );
        var picture = new Texture($"{number}", camera.Snapshot(256, 256).Image);
        // Every booth stands at the same place, so this one is switched off, with the figure under
        // it, before the next portrait is made.
        booth.Active = false;
        return new TextureSprite(picture);
    }

    private static IEnumerable<(string, Node)> Looks(Gender gender)
    {
        // Colours of one prefab form one group and share one picture. A type missing from the
        // order list would get index -1 and come first; groups of equal type keep their database
        // order.
        var models = ItemDatabase
            .Instance.SkinItems.Where(item => item.Gender == gender && item.Type != SkinType.BodyColor)
            .GroupBy(item => item.PrefabName)
            .OrderBy(colours => Array.IndexOf([.. Clothes, SkinType.Hat, .. Features], colours.First().Type));
        foreach (var (index, colours) in models.Index())
        {
            // Steps through the colours from look to look: look 5 of a prefab with three colours
            // takes colour 5 % 3 = 2. A group is never empty, so the remainder is defined.
            var item = colours.ElementAt(index % colours.Count());
            var skin = Dressed(gender);
            skin.ChangeBodyColor(skin.BodyColors.GetAt(index % skin.BodyColors.Count).Key);
            skin.SetPart(item.Id, save: false);
            yield return (
                item.PrefabName,
                item.Type == SkinType.Shoes ? Only(skin, "Foot", "Shin")
                : Clothes.Contains(item.Type) ? skin.Node
                : HeadOf(skin)
            );
            // Runs when the next look is asked for, so a look must be pictured before the sequence
            // moves on.
            skin.Node.Destroy();
        }
    }

    private static Node HeadOf(SkinController skin) => Only(skin, "Head", "Eyes", "Mouth", "Tresses");

    /// <summary>A close-up: cuts every mesh down to what hangs on some of the bones.</summary>
    private static Node Only(SkinController skin, params string[] bones)
    {
        foreach (var renderer in skin.Node.AllInTree<SkinnedRenderer>())
        {
            var (mesh, weights) = (renderer.Mesh, renderer.Mesh.Skin!);
            // Matches the end of the bone's name: "Foot" accepts a name ending in Foot, but not
            // one that has a suffix after it.
            bool Stays(int vertex) => bones.Any(weights.Bones[weights.Weights[vertex].Second].EndsWith);
            // A triangle stays only if all three corners do; one that straddles the cut is dropped
            // whole.
            int[] kept =
            [
                .. mesh
                    .Indices.ToArray()
                    .Chunk(3)
                    .Where(triangle => triangle.All(Stays))
                    .SelectMany(triangle => triangle),
            ];
            var vertices = mesh.Vertices.ToArray();
            renderer.Enabled = kept.Length > 0;
            // Corners get a vertex each, so triangles (4, 7, 9) and (9, 7, 2) become six vertices
            // with indices 0 to 5. Weights are picked in the same order to stay matched to them,
            // and the bone list is kept so that bone numbers still hold.
            renderer.Mesh = new Mesh(
                [.. kept.Select(index => vertices[index])],
                [.. Enumerable.Range(0, kept.Length)],
                weights with
                {
                    Weights = [.. kept.Select(index => weights.Weights[index])],
                }
            );
        }
        return skin.Node;
    }
}
