/*
 * Lays out sheets of animation clips and pet breeds. For each clip, StagePerson or StagePet builds
 * a fresh actor, finds furniture with a slot for the clip's action and lets Seat join the two;
 * Play then freezes the actor at several moments and yields the whole scene for each. The
 * sequences are lazy and Play yields the same node every time, so a consumer must draw each entry
 * before it asks for the next: collecting them into a list first would leave only destroyed
 * scenes.
 */
using Daro.Engine.Animation;

namespace Daro.Workbench.Shots;

/// <summary>Every clip of the people and the pets at three moments, on the furniture that it is made for.</summary>
internal sealed class PoseShots : IShots
{
    /// <summary>A seat at a screen is seen from behind and to one side, or the screen would hide the face.</summary>
    private const float OverTheShoulder = 215;

    /// <summary>How far in front of the figure a stroked cat sits.</summary>
    private const float CaressedAt = 1.1f;

    /// <summary>
    /// Fractions of a clip's length, not seconds; Play multiplies them by the length for the label,
    /// so 0.25 of a clip of 2 seconds reads "0.5 s".
    /// </summary>
    private static readonly float[] Moments = [0.25f, 0.62f, 0.85f];

    /// <summary>Earlier than these, the figure is still beside the bed.</summary>
    private static readonly float[] LyingDownMoments = [0.5f, 0.7f, 0.85f];
    private static readonly Framing Angle = new(222, 24);

    /// <summary>
    /// Maps a clip's name to the action whose props and furniture StagePerson sets out. Clips that
    /// are not listed count as Wait, and a few of those are told apart by name there.
    /// </summary>
    private static readonly Dictionary<string, CharacterActions> PersonActions = new()
    {
        ["SitStart"] = CharacterActions.Sit,
        ["Sit"] = CharacterActions.Sit,
        ["SitEnd"] = CharacterActions.Sit,
        ["LieStart"] = CharacterActions.Lie,
        ["Lie"] = CharacterActions.Lie,
        ["LieEnd"] = CharacterActions.Lie,
        ["LieSideStart"] = CharacterActions.LieSide,
        ["LieSide"] = CharacterActions.LieSide,
        ["Piano"] = CharacterActions.Piano,
        ["Swing"] = CharacterActions.Swing,
        ["ShowerBathtub"] = CharacterActions.ShowerBathtub,
        ["Use"] = CharacterActions.UseWithoutTP,
        ["UseLoop"] = CharacterActions.Basin,
        ["Guitar"] = CharacterActions.Guitar,
        ["Paint"] = CharacterActions.Paint,
        ["Clean"] = CharacterActions.Clean,
        ["Fish"] = CharacterActions.Fish,
        ["FishHook"] = CharacterActions.Fish,
        ["ShowerPet"] = CharacterActions.ShowerPet,
    };

    /// <summary>
    /// Nine columns hold three clips to a row, as each clip fills three cells.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("poses", studio => studio.Sheet(PersonPoses(), Angle, columns: 9)),
            new("pets", studio => studio.Sheet(Breeds(), new Framing(215, 18), columns: 4, size: 1.45f)),
            new("pet-poses", studio => studio.Sheet(PetPoses("orange").Concat(PetPoses("husky")), Angle, columns: 9)),
        ];

    private static IEnumerable<(string, Node)> Breeds() =>
        PetDatabase
            .Instance.Pets.Select(breed => (breed.Key, Resources.Instantiate(PetFigure.TemplatePath(breed.Key))))
            .Append(("witch", Witch()));

    private static Node Witch()
    {
        var witch = Resources.Require<Template>("Prefabs/Events/Halloween/Witch").Build();
        witch.AllInTree<Animator>().ForEach(animator => animator.Reset());
        witch.LocalScale = new Vector3(0.5f);
        return witch;
    }

    /// <summary>
    /// The dressed figure serves only to list the clips; each clip gets a new actor. Genders
    /// alternate by index, 0, 1, 0, 1, so both must know every clip by the same name.
    /// </summary>
    private static IEnumerable<(string, Node)> PersonPoses() =>
        FigureShots
            .Dressed(Gender.Male)
            .Node.Get<Animator>()
            .Machine.Clips.SelectMany((clip, index) => Play(clip, StagePerson(clip.Name, (Gender)(index % 2))));

    private static IEnumerable<(string, Node)> PetPoses(string breed) =>
        Resources
            .Instantiate<Animator>(PetFigure.TemplatePath(breed))
            .Machine.Clips.SelectMany(clip => Play(clip, StagePet(clip.Name, breed)));

    private static IEnumerable<(string, Node)> Play(Clip clip, Node actor)
    {
        var animator = actor.Get<Animator>();
        // With the animator off, the Step below cannot carry the pose past the moment that Seek
        // has set.
        animator.Enabled = false;
        foreach (var moment in clip.Name == "LieStart" ? LyingDownMoments : Moments)
        {
            animator.Seek(clip.Name, moment);
            App.Current.Step();
            // Yields the root, which is the furniture once the actor is seated and the actor
            // itself otherwise.
            yield return ($"{clip.Name} {moment * clip.Length:0.0} s", actor.Root);
        }
        // Runs when the consumer asks for more after the last moment, and clears away furniture
        // and actor before the next clip is staged.
        actor.Root.Destroy();
    }

    private static Node StagePerson(string clip, Gender gender)
    {
        var skin = FigureShots.Stranger(gender);
        var figure = skin.Node.Get<Figure>();
        var action = PersonActions.GetValueOrDefault(clip, CharacterActions.Wait);
        skin.SetClothesVisible(!action.Info().HideSkins);
        // Detector clips are known by the end of their name, as they have no action of their own
        // here; other props come from the figure's table, with none for an action that it lacks.
        foreach (
            var prop in clip.EndsWith("Detector")
                ? [PropPaths.Detector]
                : figure.CharacterActionObjects.GetValueOrDefault(action, [])
        )
            Resources.Instantiate(prop, figure.CharacterActionObjectParent[prop]);

        // The order matters. Computer is not in PersonActions and would count as Wait, so its name
        // is tested first; a swing is not among the furniture that FirstPiece searches. CaressPet
        // also counts as Wait and is reached only if no piece has a slot for that.
        if (clip == "Computer")
            Seat(skin.Node, Workstation(), OverTheShoulder);
        else if (action == CharacterActions.Swing)
            Seat(skin.Node, GardenSwing().CharacterPos);
        else if (FirstPiece(item => item.ActionSlots.ContainsKey(action)) is { } piece)
        {
            var slot = piece.ActionSlots[action][0].Destination;
            if (action == CharacterActions.Lie)
                slot.LocalPosition = Vector3.Zero;
            // Does nothing for a piece without a Furniture component or a HideObject.
            piece.Node.GetOrNull<Furniture>()?.HideObject?.Active = false;
            Seat(skin.Node, slot);
            if (action == CharacterActions.ShowerPet)
            {
                var bath = piece.PetActionSlots[PetActions.Shower][0].DestinationFor(PetType.Dog);
                AddPet(PetType.Dog, bath, Rotations.Yaw(90));
            }
        }
        else if (clip == "CaressPet")
            AddPet(PetType.Cat, skin.Node, Rotations.Yaw(90)).LocalPosition = Vector3.UnitZ * CaressedAt;
        return skin.Node;
    }

    /// <summary>The first breed of a kind, standing still under <paramref name="parent"/>.</summary>
    private static Node AddPet(PetType type, Node parent, Quaternion turn)
    {
        string breed = PetDatabase.Instance.Pets.First(pet => pet.Type == type).Key;
        var pet = Resources.Instantiate(PetFigure.TemplatePath(breed), parent);
        pet.LocalRotation = turn;
        return pet;
    }

    /// <summary>A desk with a computer and a chair that is drawn in; gives the chair's slot.</summary>
    private static Node Workstation()
    {
        // The desk is recognised by having exactly two snap points, and the loop below needs one
        // of them to be for the computer's group and the other for the chair's.
        var desk = FirstPiece(item => item.SnapPoints.Count == 2)!;
        var (computer, chair) = (
            FirstPiece(item => item.SnappableToGroup == SnapGroup.PC)!,
            FirstPiece(item => item.SnappableToGroup == SnapGroup.Chair)!
        );
        foreach (var piece in new[] { computer, chair })
            piece.Node.SetParent(desk.SnapPoints.Find(point => point.SnappableGroup == piece.SnappableToGroup)!.Node);
        // Shifts the chair one unit against its own forward direction, measured from where the
        // snap point has put it, so this must follow the loop.
        chair.Node.Position -= chair.Node.Forward;
        return chair.ActionSlots[CharacterActions.Sit][0].Destination;
    }

    /// <summary>Swings are not sold: this one is lifted out of the first garden that has one.</summary>
    private static Swing GardenSwing()
    {
        // Gardens are built one by one only until a swing turns up; OfType skips those without
        // one, and First throws if none has any.
        var swing = Resources
            .List<Template>(House.Folder)
            .Select(path => Resources.Require<Template>(path).Build().InTree<Swing>())
            .OfType<Swing>()
            .First();
        // Cut loose from the garden, the swing becomes its own root. Otherwise Seat, which turns
        // and spawns the slot's root, would bring the whole house along.
        swing.Node.SetParent(null);
        swing.Node.LocalPosition = Vector3.Zero;
        return swing;
    }

    private static Node StagePet(string clip, string breed)
    {
        var pet = Resources.Instantiate<PetFigure>(PetFigure.TemplatePath(breed));
        var play = pet.Type == PetType.Cat ? PetActions.ScratchPole : PetActions.Bone;
        // "Play" means the scratching pole for a cat and the bone for any other pet. Other clips
        // use the action of the same name, so "Sit" gives PetActions.Sit, and a name with no such
        // action falls back to Idle.
        var action =
            clip == "Play" ? play
            : Enum.TryParse<PetActions>(clip, out var named) ? named
            : PetActions.Idle;
        pet.ActionObjects.GetValueOrDefault(action)?.Active = true;
        // A pet whose action no furniture offers stays unseated and is its own root.
        if (FirstPiece(item => item.PetActionsByTypes.GetValueOrDefault(pet.Type, []).Contains(action)) is { } piece)
            Seat(pet.Node, piece.PetActionSlots[action][0].Destination);
        return pet.Node;
    }

    /// <summary>
    /// Builds the models in database order until one fits, and gives null if none does. Rows
    /// without a template or an InteractiveItem are passed over. The piece comes back built but not
    /// spawned; Seat spawns it.
    /// </summary>
    private static InteractiveItem? FirstPiece(Func<InteractiveItem, bool> fits) =>
        ItemDatabase
            .Instance.FurnitureItems.Select(row =>
                Resources.Find<Template>(FurniturePaths.Model(row))?.Build().GetOrNull<InteractiveItem>()
            )
            .FirstOrDefault(item => item is not null && fits(item));

    /// <summary>
    /// Puts the actor on a slot, with the furniture turned so that the camera still sees the actor's face, or by
    /// <paramref name="turn"/> from there.
    /// </summary>
    private static void Seat(Node actor, Node slot, float turn = 0)
    {
        // Tells whether the slot looks back at the piece, which still stands at the origin. A slot
        // at (0, 0, 2) facing (0, 0, -1) gives -2 and is turned by -42; facing (0, 0, 1) it gives
        // 2 and gets no extra turn.
        var facesPiece = Vector3.Dot(slot.Forward, slot.Position) < -0.5f;
        // The conjugate cancels the slot's own rotation, so that the slot ends up at just the
        // chosen yaw however it is set into its piece: a slot yawed by 90 has its root yawed by 90
        // less.
        slot.Root.Rotation = Rotations.Yaw((facesPiece ? -42 : 0) + turn) * Quaternion.Conjugate(slot.Rotation);
        slot.Root.Spawn();
        actor.SetParent(slot);
    }
}
