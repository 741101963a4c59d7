/*
 * Pictures furniture at work on one sheet: the character using pieces, pets posed at theirs,
 * lights switched on and a computer on a desk. Scenes plays a single game and yields one piece at
 * a time, all of them set up at MidRoom. Used lets the character walk over and perform the action,
 * while WithPet builds a pet directly in its pose. After each picture the character is released,
 * the piece destroyed and the character moved aside, so the sequence has to be consumed step by
 * step.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

/// <summary>The character sent to one piece of every usable family, and pets posed at theirs.</summary>
internal sealed class FurnitureInUseShots : IShots
{
    /// <summary>
    /// Counted from the moment the character has no destinations left, to let the pose take hold.
    /// </summary>
    private const float SecondsToSettle = 4.5f;

    private static readonly Vector3 MidRoom = new(18, 0.3f, -17);

    private static readonly (string Piece, CharacterActions Action)[] Uses =
    [
        ("bed4", CharacterActions.Lie),
        ("bed2", CharacterActions.Lie),
        ("sofa03", CharacterActions.Sit),
        ("sofa12", CharacterActions.LieSide),
        ("armchair01", CharacterActions.Sit),
        ("beanbagchair01", CharacterActions.Sit),
        ("chair02", CharacterActions.Sit),
        ("bench2", CharacterActions.Sit),
        ("sunbed", CharacterActions.LieSide),
        ("television02", CharacterActions.TV),
        ("arcademachine", CharacterActions.ArcadeMachine),
        ("guitar", CharacterActions.Guitar),
        ("piano", CharacterActions.Piano),
        ("easel", CharacterActions.Paint),
        ("basin04", CharacterActions.Basin),
        ("toilet01", CharacterActions.Toilet),
        ("shower02", CharacterActions.Shower),
        ("bathtub01", CharacterActions.ShowerBathtub),
        ("oven02", CharacterActions.UseWithoutTP),
        ("campfire", CharacterActions.UseWithoutTP),
    ];

    /// <summary>
    /// A pet type must be among the piece's PetActionsByTypes with at least one action, because
    /// WithPet takes the first.
    /// </summary>
    private static readonly (string Piece, PetType Pet)[] PetUses =
    [
        ("sofa02", PetType.Cat),
        ("CatBed", PetType.Cat),
        ("DogBed", PetType.Dog),
        ("FoodBowl", PetType.Dog),
        ("WaterBowl", PetType.Cat),
        ("DogBone", PetType.Dog),
        ("CatScratchPole", PetType.Cat),
        ("LitterBox", PetType.Cat),
        ("PetBath", PetType.Dog),
    ];

    /// <summary>
    /// Makes 20 + 9 + 2 + 1 = 32 pictures, which fill five rows of six and leave two for a sixth.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [new("furniture-in-use", studio => studio.Sheet(Scenes(studio), new Framing(50, 30), columns: 6, size: 3.6f))];

    private static IEnumerable<(string, Node)> Scenes(Studio studio)
    {
        var game = studio.Play(Saves.Tenant());
        // Stays lazy on purpose of order: Place runs only when the loop asks for the next piece.
        // Turning this into a list would stand all the pieces in the same spot at once.
        var scenes = Uses.Select(use => Used(game, Place(use.Piece), use.Action))
            .Concat(PetUses.Select(use => WithPet(game, Place(use.Piece), use.Pet)))
            .Concat(new[] { "fireplace02", "lamp_stand03" }.Select(name => SwitchedOn(game, Place(name))))
            .Concat(new[] { "pc" }.Select(name => AtDesk(game, Place(name))));

        var character = CharacterManager.Instance.PlayerController!;
        foreach (var piece in scenes)
        {
            // A sheet pictures one tree, so the character joins the piece's for as long as that takes.
            bool inUse = character.ActiveItem.Count > 0;
            var home = character.Node.Parent;
            // When nothing is in use, this sets the parent the character already has and so keeps
            // it out of the picture.
            character.Node.SetParent(inUse ? piece : home, keepWorldPose: true);
            yield return (piece.Name, piece);
            // Must come before Destroy, or the character would go down with the piece.
            character.Node.SetParent(home, keepWorldPose: true);
            character.SetCharacterToIdle();
            game.Wait(4);
            piece.Destroy();
            // Puts the character at (15, 0.3, -21), clear of the spot where the next piece
            // appears.
            character.TeleportTo(MidRoom + new Vector3(-3, 0, -4));
        }
    }

    private static InteractiveItem Place(string name) =>
        Resources.Instantiate(FurniturePaths.Model(name), MidRoom, Quaternion.Identity).Get<InteractiveItem>();

    private static Node Used(GameDriver game, InteractiveItem item, CharacterActions action)
    {
        game.Wait(0.2f);
        CharacterManager.Instance.PlayAction(action, item, lookAt: item.Node.Position);
        game.WaitUntil(() => CharacterManager.Instance.PlayerController!.Destinations.Count == 0);
        // UseWithoutTP skips this wait but still gets the 1.5 seconds in SwitchedOn below.
        game.Wait(action == CharacterActions.UseWithoutTP ? 0 : SecondsToSettle);
        if (action == CharacterActions.Paint)
            item.Node.Get<Furniture>()
                .SetVisual(sprite: Resources.Require<Texture>(FurniturePaths.SkillPhase("paint_level2_phase3")));
        return action is CharacterActions.Paint or CharacterActions.UseWithoutTP ? SwitchedOn(game, item) : item.Node;
    }

    private static Node AtDesk(GameDriver game, InteractiveItem computer)
    {
        var desk = Place("desk01");
        // Zip gives the computer the first snap point and the chair the second, so the order of
        // both lists matters; further points stay empty.
        foreach (var (attached, point) in new[] { computer, Place("officechair_1") }.Zip(desk.SnapPoints))
        {
            attached.Node.SetPose(point.Node.Position, point.Node.Rotation);
            // Under the desk, both are pictured and later destroyed together with it, which is why
            // the desk's node is returned.
            attached.Node.SetParent(desk.Node, keepWorldPose: true);
            attached.SnapTo(point);
        }
        Used(game, computer, CharacterActions.Game);
        return desk.Node;
    }

    private static Node WithPet(GameDriver game, InteractiveItem item, PetType type)
    {
        var action = item.PetActionsByTypes[type][0];
        var spot = item.GetFreeSlotDestination(type, action).Destination;
        var turn = Rotations.Yaw(action is PetActions.Poop or PetActions.Shower ? 90 : 0);
        string breed = PetDatabase.Instance.Pets.First(pet => pet.Type == type).Key;
        // Created as a child of the piece, so the pet shares its picture and its removal.
        var pet = Resources.Instantiate(PetFigure.TemplatePath(breed), spot.Position, spot.Rotation * turn, item.Node);
        var figure = pet.Get<PetFigure>();
        figure.Animator.SetBool(action.Info().Anim, true);
        // An action without an object of its own is passed over.
        figure.ActionObjects.GetValueOrDefault(action)?.Active = true;
        return SwitchedOn(game, item);
    }

    private static Node SwitchedOn(GameDriver game, InteractiveItem item)
    {
        // A piece may lack either component; the wait runs all the same.
        item.Node.GetOrNull<Furniture>()?.StartVisual();
        item.Node.GetOrNull<FurnitureLight>()?.SetLight(true);
        game.Wait(1.5f);
        return item.Node;
    }
}
