/*
 * Pictures the furniture catalogue, paints, item icons and small props as contact sheets.
 * Furniture sheets pick rows of the item database by type, build the models in name order and lift
 * those that belong on a wall. PropModels instead yields scenes one by one, running studio time
 * between them to catch chests and effects in motion. It yields the same chest node in several
 * states, so each picture must be taken before the next is requested.
 */
namespace Daro.Workbench.Shots;

/// <summary>Contact sheets of the decoration catalogue and the small props.</summary>
internal sealed class FurnitureShots : IShots
{
    /// <summary>
    /// Each type here gets a sheet of its own. A type that is neither here nor a paint lands in
    /// furniture-other, so a newly added one still gets pictured.
    /// </summary>
    private static readonly FurnitureType[] Rooms =
    [
        FurnitureType.LivingRoom,
        FurnitureType.Decoration,
        FurnitureType.Garden,
        FurnitureType.Bedroom,
        FurnitureType.Kitchen,
        FurnitureType.Bathroom,
    ];

    /// <summary>Where a chest's hop is at its highest.</summary>
    private const float TapMoment = 0.45f;

    /// <summary>A puff is pictured at its fullest, and confetti as it comes down again.</summary>
    private const float PuffSeconds = 0.35f;
    private const float ConfettiSeconds = 1.3f;

    private const string GardenBed = "Places/Farming/farming_slot_empty";

    /// <summary>
    /// Names of templates directly under Prefabs/, also used as captions.
    /// </summary>
    private static readonly string[] Props = ["Dust", "Pee", "Poop", "CargoBox", "PetBox"];

    /// <summary>
    /// Folders under Icons/, shown on the item-icons sheet in this order.
    /// </summary>
    private static readonly string[] IconSheets =
    [
        "ingredients",
        "meals",
        "potions-and-buffs",
        "coupons",
        "inventory-icons",
        "decoration-icons",
        "property-icons",
    ];

    /// <summary>
    /// Sheet names come from the enum in lower case, so LivingRoom gives furniture-livingroom, and
    /// renaming a type renames its picture.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Rooms.Select(room => new Shot(
                $"furniture-{room.ToString().ToLowerInvariant()}",
                studio => Pieces(studio, type => type == room)
            )),
            new("furniture-other", studio => Pieces(studio, type => !Rooms.Contains(type) && !IsPaint(type))),
            new(
                "paints",
                studio =>
                    studio.Sheet(
                        Rows(IsPaint).Select(row => Resources.Require<Sprite>(FurniturePaths.Icon(row))),
                        columns: 16
                    )
            ),
            new("props", studio => studio.Sheet(PropModels(studio))),
            new(
                "item-icons",
                studio =>
                    studio.Sheet(
                        IconSheets
                            .SelectMany(sheet => Resources.List<Sprite>($"Icons/{sheet}/"))
                            .Select(Resources.Require<Sprite>),
                        columns: 14
                    )
            ),
        ];

    private static bool IsPaint(FurnitureType type) => type is FurnitureType.FloorPaint or FurnitureType.WallPaint;

    private static IEnumerable<FurnitureItem> Rows(Func<FurnitureType, bool> wanted) =>
        ItemDatabase.Instance.FurnitureItems.Where(row => wanted(row.Type));

    /// <summary>
    /// Ordinal order compares character codes, so the sheet comes out in the same order whatever
    /// the machine's culture, with capitals before small letters.
    /// </summary>
    private static Texture Pieces(Studio studio, Func<FurnitureType, bool> wanted) =>
        studio.Sheet(
            Rows(wanted)
                .OrderBy(row => row.ResourceName, StringComparer.Ordinal)
                .Select(row => (row.ResourceName, Hung(Build(FurniturePaths.Model(row)))))
        );

    /// <summary>
    /// Needs an InteractiveItem on the piece, whose OnWall decides between a height of 3 and the
    /// ground.
    /// </summary>
    private static Node Hung(Node piece)
    {
        piece.LocalPosition = Vector3.UnitY * (piece.Get<InteractiveItem>().OnWall ? 3 : 0);
        return piece;
    }

    /// <summary>
    /// Serves models that are pictured as they stand; those that animate are made with
    /// Resources.Instantiate and followed by studio time.
    /// </summary>
    private static Node Build(string path) => Resources.Require<Template>(path).Build();

    private static IEnumerable<(string, Node)> PropModels(Studio studio)
    {
        foreach (string name in Props)
            yield return (name, Build($"Prefabs/{name}"));

        foreach (string path in Resources.List<Template>("Prefabs/Chests/"))
        {
            var chest = Resources.Instantiate(path);
            var animator = chest.Get<Engine.Animation.Animator>();
            yield return (chest.Name, chest);
            // Seek jumps straight to the top of the hop, so no studio time has to pass. The
            // opening is played for two seconds instead, to be pictured after it has run.
            animator.Seek("tap", TapMoment);
            yield return ("tap", chest);
            animator.Play("open");
            studio.Run(2);
            yield return ("open", chest);
        }

        var marker = Resources.Instantiate("Prefabs/DestinationIndicator");
        // Gives the marker's animation a moment to start before it is pictured.
        studio.Run(0.3f);
        yield return (marker.Name, marker);
        yield return ("Puff", Burst(studio, Puff.Path, FigureShots.Dressed(Gender.Female).Node, PuffSeconds));
        yield return (
            "Confettis",
            Burst(studio, "Prefabs/Confettis", Resources.Instantiate(GardenBed), ConfettiSeconds)
        );

        // Paths with "phase" in them get the watered bed added as a child, so that the crop is
        // shown standing in soil. The other farming models are shown alone.
        foreach (string path in Resources.List<Template>("Places/Farming/"))
        {
            var model = Build(path);
            if (path.Contains("phase"))
                model.AddChild(Build("Places/Farming/farming_slot_watered"));
            yield return (Path.GetFileName(path), model);
        }
    }

    /// <summary>An effect that plays once, over what it plays on in the game, which also shows its size.</summary>
    private static Node Burst(Studio studio, string path, Node over, float seconds)
    {
        // The effect becomes a child of what it plays on, so one returned node holds both. It is
        // caught partway, so more studio time before the picture would change what is seen.
        Resources.Instantiate(path, over);
        studio.Run(seconds);
        return over;
    }
}
