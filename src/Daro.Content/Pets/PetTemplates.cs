/*
 * Registers a template and a shop picture for each pet in PetDatabase. Register only stores
 * factories, so no geometry is built until one of them runs. Build assembles the live animal: rig
 * and animator, the skinned Body, then leash, figure, toys for dogs, collider and navigation.
 * Sitting uses the same Body for a still animal.
 */
using Daro.Content.Figures;
using Daro.Content.Posing;
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Content.Pets;

/// <summary>Every breed's template and shop picture.</summary>
internal sealed class PetTemplates : IResourceSource
{
    private const float OverheadHeight = 1.9f;
    private const float DoorSeconds = 1.5f;
    private const int GivesWayToPeople = 80;

    private static readonly Bounds TapBox = new(new(-0.55f, 0, -0.8f), new(0.55f, 1.7f, 0.9f));

    /// <summary>
    /// Keys must match those in PetDatabase. A pet without an entry does not fail in Register but
    /// throws KeyNotFoundException when its mesh is first asked for.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> Breeds = new()
    {
        ["smokin"] = Cats.Smokin,
        ["tuxedo"] = Cats.Tuxedo,
        ["orange"] = Cats.Orange,
        ["striped"] = Cats.Striped,
        ["white"] = Cats.White,
        ["persian"] = Cats.Persian,
        ["sphynx"] = Cats.Sphynx,
        ["golden"] = Dogs.Golden,
        ["bernard"] = Dogs.Bernard,
        ["dalmatian"] = Dogs.Dalmatian,
        ["husky"] = Dogs.Husky,
    };

    private static readonly Lazy<Mesh> BoneMesh = new(() => Dogs.Bone().ToMesh());

    public void Register(ResourceIndex index)
    {
        foreach (var breed in PetDatabase.Instance.Pets)
        {
            // Template and picture share this one mesh, built on first use. The loop variable is
            // new in each round, so the factories keep their own breed.
            var mesh = new Lazy<Mesh>(() => Breeds[breed.Key]().ToMesh());
            var icon = PetFigure.IconPath(breed.Key);
            index.AddTemplate(PetFigure.TemplatePath(breed.Key), () => Build(breed, mesh.Value));
            index.Add<Sprite>(
                icon,
                () => new ModelSprite(icon, () => Sitting(breed.Type, mesh.Value), new Framing(208, 12))
            );
        }
    }

    /// <summary>A seated animal that does not move.</summary>
    public static Node Sitting(PetType type, Mesh mesh)
    {
        var rig = PetSkeleton.NewRig();
        // No animator is added, so the rig keeps this one pose.
        Species.Of(type).Sit(0.1).Apply(rig);
        return Body(type, mesh, rig);
    }

    private static Node Body(PetType type, Mesh mesh, Rig rig)
    {
        var coat = new SkinnedRenderer(mesh, new Material("coat"));
        coat.Bind(rig);
        // The scale reaches the rig beneath this node but not what hangs directly on the pet, so
        // overhead height, tap box and walking radius are multiplied by Size separately.
        var body = new Node("Body", coat) { LocalScale = new Vector3(Species.Of(type).Size) };
        body.AddChild(rig.Root);
        return body;
    }

    private static Node Build(PetModel breed, Mesh mesh)
    {
        var species = Species.Of(breed.Type);
        var rig = PetSkeleton.NewRig();
        var animator = new Animator(species.Machine) { Rig = rig };
        var pet = new Node(breed.Key, rig, animator, new Blinker(rig[PetSkeleton.Eyes]));
        pet.AddChild(Body(breed.Type, mesh, rig));
        pet.Add(new FootShade(rig[PetSkeleton.Chest], width: 1.8f * species.Size));

        var leash = new LineRenderer
        {
            Enabled = false,
            Color = Palette.Cherry,
            Sag = 0.25f,
        };
        // Both points are in the resting animal's space; their difference, (0, 0.18, 0.42), is the
        // place relative to the chest, which the leash then follows.
        rig[PetSkeleton.Chest]
            .AddChild(new Node("Collar", leash) { LocalPosition = Animal.Throat - PetSkeleton.Chest.Joint });
        pet.Add(
            new PetFigure
            {
                Type = breed.Type,
                Animator = animator,
                Overhead = pet.AddChild(
                    new Node("Overhead") { LocalPosition = Vector3.UnitY * OverheadHeight * species.Size }
                ),
                CaressRoom = breed.Type == PetType.Dog ? 0.9f : 0.3f,
                Leash = leash,
                ActionObjects = breed.Type == PetType.Dog ? Toys(rig[PetSkeleton.Head]) : [],
            }
        );
        // Needs the figure added just before, whose Overhead it hands to the visuals.
        AddController(pet, pet.Get<PetFigure>(), species.Size);
        // Comes last, once the toys, leash and overhead node are in the tree.
        pet.SetLayerOfTree(Layers.Player);
        return pet;
    }

    private static void AddController(Node pet, PetFigure figure, float size)
    {
        pet.Tag = Tags.Player;
        pet.Add(new BoxCollider(new Bounds(TapBox.Min * size, TapBox.Max * size)) { IsTrigger = true });
        pet.Add(new DoorInteraction { OpenTime = DoorSeconds });
        // The initializer runs before the outer Add, so the agent and visuals are on the pet
        // before its controller is.
        pet.Add(
            new PetController
            {
                Figure = figure,
                Nav = pet.Add(new NavAgent { Radius = 0.45f * size, AvoidancePriority = GivesWayToPeople }),
                Visuals = pet.Add(new PlayerVisuals(figure.Overhead, pet)),
            }
        );
    }

    private static Dictionary<PetActions, Node> Toys(Node head)
    {
        // The place relative to the head is (0, 0, 0.6). A toy also takes on the body's scale, so
        // the ball's 0.6 becomes 0.81 on a dog.
        Node InJaws(string name, Mesh mesh, float scale) =>
            head.AddChild(
                new Node(name, new MeshRenderer(mesh, new Material("toy")))
                {
                    // Toys start hidden; the figure gets them by action through ActionObjects.
                    Active = false,
                    LocalPosition = Dogs.Jaws - PetSkeleton.Head.Joint,
                    LocalScale = new Vector3(scale),
                }
            );

        return new()
        {
            [PetActions.Bone] = InJaws("Bone", BoneMesh.Value, 1),
            [PetActions.Pickup] = InJaws("Ball", HandProps.BallMesh.Value, 0.6f),
        };
    }
}
