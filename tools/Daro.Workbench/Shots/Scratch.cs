/*
 * Supplies named shots for the workbench, each a function that turns a Studio into one texture.
 * The shots that show a sequence play a save, then pose the camera or the character and yield a
 * picture after each pose, and Tile lays those pictures out in a grid. The sequences are lazy, so
 * the game advances while Tile collects them, and each picture shows the state at its own yield.
 * Play has to come first, because the code after it reads shared objects such as
 * HouseManager.Instance and CameraController.Home.
 */
using Daro.Driver;
using SkiaSharp;

namespace Daro.Workbench.Shots;

internal sealed class Scratch : IShots
{
    /// <summary>
    /// Each save is held as a function and built inside the shot's own lambda, so listing the shots
    /// builds no homes.
    /// </summary>
    static (string, Func<Saves>)[] Homes =
    [
        ("hostel", ShowHomes.Hostel),
        ("h1", ShowHomes.Cottage),
        ("h2", ShowHomes.PondHouse),
        ("h3", ShowHomes.Villa),
        ("loft", ShowHomes.Loft),
        ("park", () => Saves.Camper()),
    ];
    /// <summary>
    /// The grid sizes follow from the sequences: Turns yields 4 pictures, so 2 columns of 960 by
    /// 540 make 1920 by 1080, and Pans yields 12, so 4 columns of 480 by 203 make 1920 by 609.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Homes.Select(h => new Shot("x-turn-" + h.Item1, s => Tile(Turns(s, h.Item2()), 2, 960, 540))),
            .. Homes.Select(h => new Shot("x-pan-" + h.Item1, s => Tile(Pans(s, h.Item2()), 4, 480, 203))),
            new("x-fit", s => s.Sheet(Fit(), new Framing(215, 22), columns: 6, size: 2f)),
            new(
                "x-names",
                s =>
                    s.Sheet(
                        ItemDatabase
                            .Instance.FurnitureItems.Where(r =>
                                r.Type is not (FurnitureType.FloorPaint or FurnitureType.WallPaint)
                            )
                            .OrderBy(r => r.ResourceName, StringComparer.Ordinal)
                            .Select(r =>
                            {
                                // Reading OnWall takes an InteractiveItem on the model for
                                // granted. Paints are filtered out before this point.
                                var n = Resources.Require<Template>(FurniturePaths.Model(r)).Build();
                                n.LocalPosition = Vector3.UnitY * (n.Get<InteractiveItem>().OnWall ? 3 : 0);
                                // The caption is the translated name while the sort uses the
                                // resource name, so the captions need not read alphabetically.
                                return (Texts.Get(r.ResourceName), n);
                            }),
                        columns: 11
                    )
            ),
            new(
                "x-count",
                s =>
                {
                    var g = s.Play(Saves.Owner());
                    g.Click("MapButton").Wait(3);
                    // First throws if no MapController exists yet, so the click and the wait above
                    // must come before the count. A mesh shared by several shown renderers counts
                    // once for each of them.
                    Console.WriteLine(
                        "map "
                            + App.Current.Scenes.All<MapController>()
                                .First()
                                .Node.AllInTree<MeshRenderer>()
                                .Where(r => r.Node.IsShown)
                                .Sum(r => r.Mesh.TriangleCount)
                    );
                    return s.Screen();
                }
            ),
            new(
                "x-photos",
                s =>
                    s.Sheet(
                        "picture_frame picture_frames_group wall_frame wall_frame1 wall_frame2 photo_decoration"
                            .Split(' ')
                            .Select(r =>
                            {
                                // Here r is the bare resource name from the list, and it doubles
                                // as the caption. The six names fill one row.
                                var n = Resources.Require<Template>(FurniturePaths.Model(r)).Build();
                                n.LocalPosition = Vector3.UnitY * (n.Get<InteractiveItem>().OnWall ? 3 : 0);
                                return (r, n);
                            }),
                        columns: 6
                    )
            ),
            new("x-swing", s => Tile(Swinging(s), 10, 190, 190)),
            new(
                "x-film",
                s =>
                {
                    s.Play(ShowHomes.Villa());
                    var rig = CameraController.Home;
                    s.Run(1);
                    // The rig is released from its target before zoom and position are set by
                    // hand.
                    rig.SetFollow(null, false);
                    rig.SetZoom(10);
                    rig.SetPosition(new Vector3(42, 0, -32));
                    s.Film(40);
                    return s.LastFilmed();
                }
            ),
            new(
                "x-night",
                s =>
                {
                    s.Play(ShowHomes.Loft().At(InGameStatus.Free, 400));
                    s.Run(1);
                    return s.Screen();
                }
            ),
            new("x-motion", s => Tile(Motion(s), 12, 160, 160)),
        ];

    public static Texture Tile(IEnumerable<Texture> pics, int cols, int w, int h)
    {
        // Collecting once matters: the row count needs the total, and a second pass over a lazy
        // sequence would play the game again.
        var all = pics.ToList();
        return Texture.Paint(
            "x",
            cols * w,
            (all.Count + cols - 1) / cols * h,
            c =>
            {
                c.Clear(SKColors.White);
                // Picture 5 of a 4-column grid lands in column 1, row 1. Each picture is stretched
                // to its cell less 2 pixels, so the cell should keep the picture's proportions,
                // and the white ground shows as a gap.
                foreach (var (i, p) in all.Index())
                    c.DrawImage(
                        p.Image,
                        SKRect.Create(i % cols * w, i / cols * h, w - 2, h - 2),
                        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                    );
            }
        );
    }

    static IEnumerable<(string, Node)> Fit()
    {
        var all = ItemDatabase.Instance.SkinItems.DistinctBy(i => i.PrefabName).ToList();
        // Six trousers in the Wait clip come first, then three skirts in each of four clips with
        // the clip changing slowest. That makes 18 figures, or three full rows of the six-column
        // sheet.
        foreach (
            var (
                b,
                clip
            ) in "female_baggypants3 female_flaredpants3 female_regularjeans female_skinnyjeans5 female_pantsbelt3 female_sweatpantstucked3"
                .Split(' ')
                .Select(b => (b, "Wait"))
                .Concat(
                    from c in new[] { "Sit", "Walk", "Lie", "SitGround" }
                    from b in new[] { "female_longskirt4", "female_skirtregular3", "female_slashedskirt" }
                    select (b, c)
                )
        )
        {
            var item = all.First(i => i.PrefabName == b);
            var skin = FigureShots.Dressed(item.Gender);
            skin.SetPart(item.Id, false);
            // Boots go on for the standing figures only; the skirts keep the footwear that Dressed
            // gave them.
            if (clip == "Wait")
                skin.SetPart(
                    all.First(i => i.PrefabName == (item.Gender == Gender.Male ? "male_boots" : "female_boots")).Id,
                    false
                );
            var a = skin.Node.Get<Daro.Engine.Animation.Animator>();
            // The animator is switched off so that the step below does not move the clip on from
            // the start, where Seek puts it.
            a.Enabled = false;
            a.Seek(clip, 0);
            App.Current.Step();
            yield return (b, skin.Node);
            // This runs only when the next figure is asked for, so the caller has to finish with a
            // node before moving on.
            skin.Node.Destroy();
        }
    }

    static IEnumerable<Texture> Swinging(Studio s)
    {
        var game = s.Play(ShowHomes.Villa());
        var me = game.Player;
        var item = HouseManager.Instance.SpawnedHouse.StaticInteractiveItems.First(i =>
            i.InteractiveWithAnims.Contains(CharacterActions.Swing)
        );
        var eye = new Node("Eye") { LocalRotation = Rotations.Euler(28, 60, 0) };
        var cam = eye.Add(
            new Camera
            {
                Size = 4.5f,
                Near = -100,
                Enabled = false,
            }
        );
        // Backing away 45 units along its own forward axis keeps the eye aimed at a point just
        // above the item. The rotation must be set first, as Forward depends on it.
        eye.LocalPosition = item.Node.Position + new Vector3(0, 2.5f, -1) - eye.Forward * 45;
        eye.Spawn();
        me.TeleportTo(new Vector3(10, 0, -19));
        game.Wait(.3f);
        CharacterManager.Instance.PlayAction(CharacterActions.Swing, item, lookAt: item.Node.Position);
        game.Wait(1);
        var an = me.Node.Get<Daro.Engine.Animation.Animator>();
        // The loop below reads foot.Position without a check, so the character needs a skinned
        // renderer and a node named LeftFoot in its tree.
        var foot = me.Node.AllInTree<Daro.Engine.Animation.SkinnedRenderer>().Count > 0 ? Find(me.Node) : null;
        for (int i = 0; i < 16; i++)
        {
            // Both positions are taken before the step, so the printed lengths are the distance
            // moved in that one step. A planted foot reads near 0.00 while the body still moves.
            var (p, q) = (foot!.Position, me.Node.Position);
            game.Step();
            Console.Write(
                $"{an.Clip.Name}x{an.Speed} body {(me.Node.Position - q).Length():0.00} foot {(foot.Position - p).Flat().Length():0.00} y {p.Y:0.00}; "
            );
            if (i % 2 == 1)
                Console.WriteLine();
        }
        game.WaitUntil(() => me.Destinations.Count == 0);
        for (int i = 0; i < 20; i++)
        {
            yield return cam.Snapshot(240, 240);
            // The first four pictures are one step apart, which shows the start of the action
            // closely; the later ones are .27 seconds apart.
            if (i < 3)
                game.Step();
            else
                game.Wait(.27f);
        }
        me.SetCharacterToIdle();
        for (int i = 0; i < 10; i++)
        {
            game.Step();
            yield return cam.Snapshot(240, 240);
        }
    }

    /// <summary>
    /// Searches depth first, testing a node before its children, and stops at the first match. Null
    /// means the name is nowhere in the tree.
    /// </summary>
    static Node? Find(Node n) => n.Name == "LeftFoot" ? n : n.Children.Select(Find).FirstOrDefault(x => x != null);

    static IEnumerable<Texture> Turns(Studio s, Saves saves)
    {
        var game = s.Play(saves);
        var centre = HouseManager.Instance.SpawnedHouse.HouseItemsParent.Position;
        CharacterManager.Instance.TeleportTo(centre);
        game.Wait(1);
        var rig = CameraController.Home;
        rig.SetFollow(null, true);
        foreach (var yaw in new[] { 0, 90, 180, 270 })
        {
            rig.Node.Rotation = Rotations.Yaw(yaw);
            rig.SetPosition(centre + new Vector3(3, 0, 2));
            game.Wait(1.2f);
            yield return s.Screen();
        }
    }

    static IEnumerable<Texture> Pans(Studio s, Saves saves)
    {
        var game = s.Play(saves);
        var rig = CameraController.Home;
        game.Wait(1);
        rig.SetFollow(null, true);
        // Each zoom and yaw pair fills one row of the tiled picture, and the four corners fill its
        // columns.
        foreach (var (zoom, yaw) in new[] { (rig.ZoomRange.Y, 0), (rig.ZoomRange.Y, 135), (rig.ZoomRange.X, 0) })
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            rig.Node.Rotation = Rotations.Yaw(yaw);
            rig.SetZoom(zoom);
            // The first pass asks for a far corner, such as (-200, 0, -200). The other three hand
            // back the position the rig reached, so SetPosition is applied to its own result.
            for (int i = 0; i < 4; i++)
                rig.SetPosition(i == 0 ? new Vector3(x * 200, 0, z * 200) : rig.Node.Position);
            game.Step();
            yield return rig.Camera.Snapshot(640, 270);
        }
    }

    /// <summary>
    /// Each of the six pieces gives 12 pictures of the action and 12 of the return to idle, so it
    /// fills two rows of the 12-column sheet.
    /// </summary>
    static IEnumerable<Texture> Motion(Studio s)
    {
        var game = s.Play(Saves.Tenant());
        var mid = new Vector3(18, .3f, -17);
        var me = game.Player;
        var eye = new Node("Eye") { LocalRotation = Rotations.Euler(28, 50, 0) };
        var cam = eye.Add(
            new Camera
            {
                Size = 4,
                Near = -100,
                Enabled = false,
            }
        );
        eye.LocalPosition = mid + new Vector3(0, 2, -1) - eye.Forward * 45;
        eye.Spawn();
        foreach (
            var (name, action) in new[]
            {
                ("sofa03", CharacterActions.Sit),
                ("bed4", CharacterActions.Lie),
                ("sofa12", CharacterActions.LieSide),
                ("pc", CharacterActions.Game),
                ("shower02", CharacterActions.Shower),
                ("bathtub01", CharacterActions.ShowerBathtub),
            }
        )
        {
            InteractiveItem Place(string n) =>
                Resources.Instantiate(FurniturePaths.Model(n), mid, Quaternion.Identity).Get<InteractiveItem>();
            var item = Place(name);
            var root = item.Node;
            if (name == "pc")
            {
                var desk = Place("desk01");
                // The desk becomes the root because the computer and the chair are made its
                // children below, and destroying it then removes them too.
                root = desk.Node;
                // Zip pairs by order: the computer takes the desk's first snap point and the chair
                // the second.
                foreach (var (a, point) in new[] { item, Place("officechair_1") }.Zip(desk.SnapPoints))
                {
                    a.Node.SetPose(point.Node.Position, point.Node.Rotation);
                    a.Node.SetParent(desk.Node, keepWorldPose: true);
                    a.SnapTo(point);
                }
            }
            // Starting 5 units away on both axes makes the character walk up; the pictures begin
            // once no destinations are left.
            me.TeleportTo(mid + new Vector3(-5, 0, -5));
            game.Wait(.3f);
            CharacterManager.Instance.PlayAction(action, item, lookAt: item.Node.Position);
            game.WaitUntil(() => me.Destinations.Count == 0);
            for (int i = 0; i < 12; i++)
            {
                yield return cam.Snapshot(240, 240);
                game.Wait(name == "bed4" ? .17f : .1f);
            }
            game.Wait(2);
            me.SetCharacterToIdle();
            for (int i = 0; i < 12; i++)
            {
                yield return cam.Snapshot(240, 240);
                game.Wait(name == "bed4" ? .27f : .1f);
            }
            game.Wait(2);
            // The next piece is placed at the same spot, so this one has to go first.
            root.Destroy();
        }
    }
}
