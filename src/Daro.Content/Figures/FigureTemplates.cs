/*
 * Registers a character template for each gender, along with the skin textures that go with it.
 * Build makes the skeleton first, binds the body, eyelids and bathing suit to it, and then adds
 * the components that animate, dress and steer the figure. Those components are handed the same
 * rig and nodes, so the order of construction matters. Meshes are made on first use and shared
 * between the characters built from them, while nodes, materials and rigs are new for each Build.
 */
using Daro.Content.Figures.Motion;
using Daro.Content.Posing;
using Daro.Engine.Animation;
using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Content.Figures;

/// <summary>The male and the female character, bare until their <see cref="SkinController"/> dresses them.</summary>
internal sealed class FigureTemplates : IResourceSource
{
    /// <summary>
    /// Measured from the character's origin. AboveTheHead gets the same height less that of the
    /// head's joint, so both describe one point while the head is at rest.
    /// </summary>
    private const float OverheadHeight = 4.5f;

    /// <summary>Holds a figure that lies either way round, on a bed or on the floor.</summary>
    private static readonly Bounds SleeperBox = new(new(-1.9f, 0, -1.9f), new(1.9f, 2.2f, 1.9f));

    /// <summary>
    /// One mesh serves both genders, as ClosedEyes takes no physique. Its ink is an ordinary
    /// colour, so it needs ToMesh and no dyeing.
    /// </summary>
    private static readonly Lazy<Mesh> ClosedEyesMesh = new(() => Bodies.ClosedEyes().ToMesh());
    /// <summary>
    /// The suit's mesh is dyed and takes its colours from this texture: snow stripes on sky, with
    /// snow piping.
    /// </summary>
    private static readonly Lazy<Texture> SuitStripes = new(() =>
        new Colourway(Palette.Sky, Palette.Snow, Palette.Snow, Print.Stripes).Paint("suit")
    );

    /// <summary>
    /// Each prop named here also needs a line in Grips, or the figure has no node to hang it on.
    /// </summary>
    private static readonly Dictionary<CharacterActions, string[]> PropsOfActions = new()
    {
        [CharacterActions.Guitar] = [PropPaths.Guitar],
        [CharacterActions.Paint] = [PropPaths.Brush, PropPaths.Palette],
        [CharacterActions.Clean] = [PropPaths.Broom],
        [CharacterActions.Fish] = [PropPaths.Rod],
    };

    /// <summary>
    /// A prop may appear only once, since Build turns this list into a dictionary by prop, and a
    /// repeated key throws. The detector and the ball have grips although no action above lists
    /// them.
    /// </summary>
    private static readonly (string Prop, Limb Arm)[] Grips =
    [
        (PropPaths.Guitar, Skeleton.LeftArm),
        (PropPaths.Palette, Skeleton.LeftArm),
        (PropPaths.Brush, Skeleton.RightArm),
        (PropPaths.Broom, Skeleton.RightArm),
        (PropPaths.Rod, Skeleton.RightArm),
        (PropPaths.Detector, Skeleton.RightArm),
        (PropPaths.PetBall, Skeleton.RightArm),
    ];

    public void Register(ResourceIndex index)
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            // Each pass of the loop has its own gender and its own pair of lazy meshes, so the
            // delegates below keep the right ones when they run later.
            var body = new Lazy<Mesh>(() => Bodies.Of(Physique.Of(gender)).ToDyedMesh());
            var suit = new Lazy<Mesh>(() => Bodies.BathingSuit(Physique.Of(gender)).ToDyedMesh());
            index.AddTemplate(LookPaths.Character(gender), () => Build(gender, body.Value, suit.Value));
            foreach (var (name, tone) in BodyColors(gender))
                index.Add(
                    LookPaths.Texture(gender, SkinType.BodyColor, name)!,
                    () => Bodies.ColourwayOf(tone).Paint(name)
                );
        }
    }

    /// <summary>
    /// Register and Build both call this, so the names offered to the SkinController match the
    /// textures in the index. The first tone is number 1, and two equal names would throw.
    /// </summary>
    private static OrderedDictionary<string, Color> BodyColors(Gender gender) =>
        new(
            Bodies.Tones.Select((tone, index) => KeyValuePair.Create(LookPaths.BodyColorName(gender, index + 1), tone))
        );

    private static Node Build(Gender gender, Mesh bodyMesh, Mesh suitMesh)
    {
        // Comes first because the animator, the blinker, the renderers and the grips all refer to
        // its bones.
        var rig = Skeleton.NewRig();
        var animator = new Animator(FigureMachine.Shared) { Rig = rig };
        var character = new Node($"{gender}Character", rig, animator, new Blinker(rig[Skeleton.Eyes]));

        character.Add(new FootShade(rig[Skeleton.Hips], width: 2.2f));

        var body = new SkinnedRenderer(bodyMesh, new Material("skin"));
        var lids = new SkinnedRenderer(ClosedEyesMesh.Value, new Material("lids"));
        var suit = new SkinnedRenderer(suitMesh, new Material("suit") { BaseTexture = SuitStripes.Value });
        // All three follow one rig, so the lids and the suit move with the body.
        Array.ForEach([body, lids, suit], renderer => renderer.Bind(rig));
        // The bones hang below this node, so moving Base carries the whole skeleton, while Items
        // stays beside it under the character.
        var bodyNode = character.AddChild(new Node("Base", body));
        bodyNode.AddChild(rig.Root);
        var closedEyes = bodyNode.AddChild(new Node("ClosedEyes", lids) { Active = false });
        var items = character.AddChild(new Node("Items"));

        // The initialiser also builds nodes: the overhead point, and for each grip a child of the
        // hand's bone named after the prop, as "RodPoint" for a path ending in "Rod". They are in
        // the tree before the Figure is added.
        character.Add(
            new Figure
            {
                Animator = animator,
                Base = bodyNode,
                Items = items,
                Head = rig[Skeleton.Head],
                Overhead = character.AddChild(
                    new Node("Overhead", new AboveTheHead(rig[Skeleton.Head], OverheadHeight - Skeleton.Head.Joint.Y))
                    {
                        LocalPosition = Vector3.UnitY * OverheadHeight,
                    }
                ),
                CharacterActionObjects = PropsOfActions,
                CharacterActionObjectParent = Grips.ToDictionary(
                    grip => grip.Prop,
                    grip => rig[grip.Arm.Tip].AddChild(new Node($"{Path.GetFileName(grip.Prop)}Point"))
                ),
            }
        );
        character.Add(
            new SkinController
            {
                Gender = gender,
                SkinnedRenderer = body,
                Rig = rig,
                ItemsParent = items,
                ClosedEyes = closedEyes,
                BathingSuit = bodyNode.AddChild(new Node("BathingSuit", suit) { Active = false }),
                BodyColors = BodyColors(gender),
            }
        );
        // Needs the Figure added above, from which it takes the overhead point, the base and the
        // animator.
        AddController(character, character.Get<Figure>());
        // Runs last so that it reaches the nodes added by the steps before it; a child added later
        // would need its layer set separately.
        character.SetLayerOfTree(Layers.Player);
        return character;
    }

    private static void AddController(Node character, Figure figure)
    {
        character.Tag = Tags.Player;
        // Centred at half its height, so it stands on the character's origin and reaches up to 4.
        character.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Center = new(0, 2, 0),
                Radius = 0.7f,
                Height = 4,
            }
        );
        // The agent, the visuals and the sleeper's box are added while the initialiser runs, so
        // they are on the node before the controller is. The box starts disabled, leaving the
        // capsule as the only active trigger here.
        character.Add(
            new PlayerController
            {
                Nav = character.Add(new NavAgent()),
                PlayerVisuals = character.Add(
                    new PlayerVisuals(figure.Overhead, figure.Base, figure.Animator.Rig?[Skeleton.Head])
                ),
                SleeperCollider = character.Add(new BoxCollider(SleeperBox) { IsTrigger = true, Enabled = false }),
            }
        );
    }
}
