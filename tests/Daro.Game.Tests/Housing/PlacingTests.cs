/*
 * Drags cards and placed pieces about the hostel and checks where they end up, both in the running
 * scene and in the saved rows. A card becomes the selected object, whose outline is green where it
 * may stand; confirming buys or keeps it, and other buttons stash, sell or undo. Several tests
 * restart the game before the last check, so that they judge what was saved and not what was on
 * the screen. Pieces have to be looked up again after a restart, as the old ones belong to the run
 * that ended.
 */
using Daro.Driver;
using static Daro.Game.Tests.Housing.Homes;

namespace Daro.Game.Tests.Housing;

/// <summary>Moving furniture about in the editor, with the real pointer.</summary>
public sealed class PlacingTests
{
    private static readonly Vector3 DeskSpot = Floor(20, -15);

    /// <summary>
    /// Tells whether the selected piece may stand where it is. Something must be selected, or the
    /// lookup throws.
    /// </summary>
    private static bool IsGreen => Home.SelectedObject!.Get<Outline>().Color.G == 1;

    [Fact]
    public void A_piece_is_bought_turned_and_recoloured_and_is_the_same_after_a_restart()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 1000));
        game.OpenEditor().DragCard("chair01", Floor(15.1f, -21.2f));
        // Nothing is charged while the piece is only being placed, and the game's clock stands
        // still as long as the editor is open.
        Assert.Equal((1000, true), (Ada.Money, TimeManager.Instance.Paused));

        game.DragPiece(Floor(18, -20.5f))
            .Click("Rotate")
            .Click("color3")
            .Click("ObjectControls/Confirm")
            .Click("BackButton");
        Assert.Equal((GameStatus.Ingame, false), (GameManager.Instance.GameStatus, TimeManager.Instance.Paused));

        var chair = game.Restart().Piece("chair01");
        // The chair costs 500, taken on confirming. One press of Rotate turns it by 45 degrees
        // backwards, from 0 to 315.
        Assert.Equal((500, "color3", 315), (Ada.Money, chair.ActiveColor, chair.Node.Euler.Y));
        Assert.Contains(
            chair.Node.AllInTree<MeshRenderer>(),
            part => part.Material.BaseColor == chair.Colors["color3"]
        );
        AssertNear(Floor(18, -20.5f), chair.Node.Position);
    }

    [Fact]
    public void A_card_pulled_at_once_a_little_downwards_out_of_the_list_is_taken_rather_than_scrolling_it()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 1000));
        var list = game.OpenEditor().Find<FurnitureCatalogue>().List;
        var card = game.PointOn(game.Card("chair01").Node);
        var scrolled = list.Offset;

        var floor = game.PointOn(Floor(15.1f, -21.2f));
        // Makes sure that the pull is a fair trial: at least 100 along the screen's height, enough
        // to be mistaken for scrolling, but no more than it goes sideways.
        Assert.InRange(MathF.Abs(floor.Y - card.Y), 100, MathF.Abs(floor.X - card.X));

        game.PressAt(card).GlideTo(floor).Step(3).Release();

        Assert.Equal(scrolled, list.Offset);
        Assert.Equal(Saves.Furniture("chair01").Id, Home.SelectedObject?.Get<InteractiveItem>().ItemId);
    }

    [Fact]
    public void A_drag_follows_the_pointer_without_panning_and_ends_at_the_last_free_spot()
    {
        var saves = Saves.Tenant().WithFurniture("chair01", Floor(14, -21)).WithFurniture("bed7", Floor(22, -21));
        using var game = GameDriver.InPlay(saves);
        game.OpenEditor().Click(game.Piece("chair01"));
        var view = CameraController.Home.Node.Position;

        // The bed stands here. While held, the chair follows the pointer even into the bed and
        // only its outline tells that the spot is refused.
        game.HoldPiece(Floor(22, -21));
        AssertNear(Floor(22, -21), Home.SelectedObject!.Position);
        Assert.False(IsGreen);

        game.Release();
        Assert.True(IsGreen);
        // On release the chair falls back to the last free spot on its way from x = 14 to the bed
        // at 22, so it ends somewhere between the two and not at its start.
        Assert.InRange(Home.SelectedObject.Position.X, 15, 21);
        Assert.Equal(view, CameraController.Home.Node.Position);

        // Undo brings back the place the chair had when it was selected, and that is what leaving
        // the editor saves.
        game.Click("Undo").Click("BackButton");
        AssertNear(Floor(14, -21), Row("chair01").Position);
    }

    [Fact]
    public void A_computer_snaps_to_a_desk_and_goes_wherever_the_desk_goes()
    {
        var saves = Saves
            .Tenant()
            .WithLevel(4)
            .WithFurniture("desk03", DeskSpot)
            .WithFurniture("bed7", Floor(20, -22.5f));
        using var game = GameDriver.InPlay(saves);
        game.OpenEditor().DragCard("pc", Floor(14, -20));
        // A computer cannot be confirmed on the bare floor; it needs a desk's snap point, which
        // shows its arrow meanwhile.
        Assert.False(game.Find<Button>("ObjectControls/Confirm").Interactable);

        var point = game.Piece("desk03").SnapPoints.Single(point => point.SnappableGroup == SnapGroup.PC);
        Assert.True(point.Arrow.Active);
        game.DragPiece(point.Node.Position).Click("ObjectControls/Confirm");

        // The desk is refused over the bed, and so goes back along its way.
        game.Click(game.Piece("desk03")).Click("Rotate").DragPiece(Floor(20, -22.5f)).Click("BackButton");
        // The restart comes first, as the tuple is evaluated from left to right, so both pieces
        // belong to the new run. The desk must have moved, or the computer's matching place would
        // prove nothing about following it.
        var (computer, desk) = (game.Restart().Piece("pc"), game.Piece("desk03"));
        Assert.NotEqual(DeskSpot, desk.Node.Position);
        Assert.Same(desk, computer.SnappedToSnapPoint!.ParentInteractiveItem);
        AssertNear(computer.SnappedToSnapPoint.Node.Position, computer.Node.Position);
        Assert.Equal(desk.Node.Euler, computer.Node.Euler);
    }

    [Theory]
    [InlineData("Stash")]
    [InlineData("Sell")]
    public void Taking_a_desk_away_cuts_its_links_for_good(string button)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithLevel(4).WithFurniture("desk03", DeskSpot));
        // Looks the desk up anew at each call, so the point is where the desk stands at that
        // moment.
        SnapPoint PointFor(SnapGroup group) =>
            game.Piece("desk03").SnapPoints.Single(point => point.SnappableGroup == group);
        game.OpenEditor().DragCard("chair02", PointFor(SnapGroup.Chair).Node.Position).Click("ObjectControls/Confirm");
        game.DragCard("pc", PointFor(SnapGroup.PC).Node.Position).Click("ObjectControls/Confirm");
        Assert.Equal(Row("desk03").Id, Row("chair02").SnappedToItemSaveId);
        // Noted before the desk is dragged: the chair has to end where it was confirmed, not where
        // the desk was last pulled to before it went.
        var place = Row("chair02").Position;

        game.Click(game.Piece("desk03")).DragPiece(Floor(16, -18)).Click($"ObjectControls/{button}");
        AssertNear(place, game.Piece("chair02").Node.Position);
        Assert.Null(game.Piece("chair02").SnappedToSnapPoint);
        // The link has to go from the saved row as well as from the live piece, or the next load
        // would look for a desk that is no longer placed.
        Assert.Equal((null, null), (Row("chair02").SnappedToItemSaveId, Row("chair02").SnapPoint));

        // The computer is not left in the air where the desk's top was.
        AssertNear(DeskSpot with { Y = FloorHeight }, game.Restart().Piece("pc").Node.Position);
    }

    /// <summary>
    /// The shelf is allowed on two walls, turning by 90 degrees to suit the second, but not on the
    /// floor. The chair is refused inside the table at (23, -21), and at x = 9.6, where it would
    /// reach past the floor's edge at 9.5.
    /// </summary>
    [Theory]
    [InlineData("wall_shelf01", 15, 3.5f, -12.25f, true, 0)]
    [InlineData("wall_shelf01", 27.25f, 3.5f, -15.5f, true, 90)]
    [InlineData("wall_shelf01", 18, FloorHeight, -22, false, 0)]
    [InlineData("chair02", 23, FloorHeight, -21, false, 0)]
    [InlineData("chair02", 9.6f, FloorHeight, -24.5f, false, 0)]
    public void A_dropped_card_is_judged_where_it_lands(
        string name,
        float x,
        float y,
        float z,
        bool allowed,
        float turn
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("table02", Floor(23, -21)));
        game.OpenEditor().DragCard(name, new Vector3(x, y, z));

        Assert.Equal((allowed, turn), (IsGreen, Home.SelectedObject!.Euler.Y));
        // Height is left out and 0.4 is allowed, since a piece may settle a little away from the
        // exact point of the drop.
        Assert.InRange(Home.SelectedObject.Position.Flat().DistanceTo(new Vector3(x, 0, z)), 0, 0.4f);
    }

    [Fact]
    public void A_small_thing_stands_on_a_table_but_never_in_it()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("table02", Floor(20, -19)));
        // The ground child's collider marks the surface that things can stand on, so the middle of
        // its top is where the pot should rest.
        var top = game.Piece("table02").Node.Find(InteractiveItem.GroundName)!.Get<Engine.Physics.BoxCollider>().Bounds;
        var middle = top.Center with { Y = top.Max.Y };

        game.OpenEditor().DragCard("flowerpot05", middle);
        Assert.True(IsGreen);
        AssertNear(middle, Home.SelectedObject!.Position);

        // Placed by call half a unit below the table's top, a spot the pointer would not give, to
        // show that the height counts as well.
        Home.BuyUseItem(
            ItemIds.TutorialFlower,
            new Placing(middle with { Y = middle.Y - 0.5f }, default),
            bindCamera: false
        );
        Assert.False(IsGreen);
    }

    [Fact]
    public void A_stashed_piece_that_finds_no_room_goes_back_to_the_stash_and_not_to_anothers_place()
    {
        var saves = Saves.Tenant().WithFurniture("bed7", Floor(22, -21)).WithStashed("chair02");
        using var game = GameDriver.InPlay(saves);
        // Leaves a free spot behind at (14, -21) from another piece. The chair dropped on the bed
        // next must not fall back to that spot.
        game.OpenEditor().DragCard("chair01", Floor(14, -21)).Click("ObjectControls/Stash");

        game.DragCard("chair02", Floor(22, -21)).Click("BackButton");
        Assert.False(Row("chair02").Active);
        Assert.Single(Home.PlacedItems);
    }

    [Fact]
    public void A_long_press_picks_a_piece_up_and_confirming_closes_the_editor()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("chair01", Floor(14, -21)));
        var grip = game.PointOn(game.Piece("chair01").Node);
        // The grip is on the chair and not on the floor, so the floor's distance on the screen is
        // added to the grip instead of aiming at the target itself.
        var way = game.PointOn(Floor(17, -21)) - game.PointOn(Floor(14, -21));

        // The press has to last before the pointer moves, for the hold is what picks the piece up.
        // Only the piece's own buttons appear then, without the catalogue.
        game.PressAt(grip).Wait(1.3f).GlideTo(grip + way).Release();
        Assert.False(game.Shows("Catalogue"));

        game.Click("ObjectControls/Confirm");
        Assert.Equal(GameStatus.Ingame, GameManager.Instance.GameStatus);
        AssertNear(Floor(17, -21), Row("chair01").Position);
        Assert.Equal(Vector3.One, game.Wait(2).Piece("chair01").Node.LocalScale);
    }

    [Fact]
    public void A_piece_in_use_cannot_be_selected()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("sofa08", Floor(20, -19)));
        game.Click(game.Piece("sofa08"))
            .Click("sit")
            .WaitUntil(() => CharacterManager.Instance.PlayerController!.ActiveItem.Count > 0);

        game.OpenEditor().Click(game.Piece("sofa08")).Acknowledge("FurnitureInUse");
        Assert.Null(Home.SelectedObject);
    }

    // Near the front of the room the buttons would fall on the hint, which then goes under them.
    [Theory]
    [InlineData(10.5f, -20)]
    [InlineData(15, -24)]
    public void The_buttons_of_a_piece_leave_it_and_the_hint_in_view(float x, float z)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("chair01", Floor(x, z)));
        var chair = game.Piece("chair01");
        // The buttons are measured two steps after the click, once they have taken their place
        // beside the chair.
        game.OpenEditor().Click(chair).Step(2);

        var buttons = game.Find<UiNode>("ObjectControls").ScreenRect;
        var room = chair.Node.Find(InteractiveItem.EditColliderName)!.Get<Engine.Physics.BoxCollider>().Bounds;
        Assert.False(buttons.Overlaps(game.Find<UiNode>("Hint").ScreenRect));
        Assert.False(buttons.Overlaps(CameraController.Home.Camera.WorldToScreen(room)));
    }

    [Theory]
    [InlineData("Stash")]
    [InlineData("Sell")]
    [InlineData("Confirm")]
    public void What_stood_on_a_table_comes_down_when_the_table_goes(string button)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("table02", Floor(20, -19)));
        var table = game.Piece("table02");
        var top = table.Node.Find(InteractiveItem.GroundName)!.Get<Engine.Physics.BoxCollider>().Bounds;
        var middle = top.Center with { Y = top.Max.Y };
        game.OpenEditor().DragCard("flowerpot05", middle).Click("ObjectControls/Confirm");

        game.Click(table).Step(2);
        // The click must pick the table and not the pot on it, and the pot must not count as being
        // in the table's way. Confirming an unmoved table leaves the pot at its height.
        Assert.Same(table, Home.InteractiveItem);
        Assert.True(IsGreen);
        game.Click("ObjectControls/Confirm");
        AssertNear(middle, Row("flowerpot05").Position);

        // A pot is not linked to the table as a computer is to a desk. Even when the table is only
        // moved and confirmed, the pot keeps its x and z and drops to the floor.
        game.Click(table).DragPiece(Floor(15, -22)).Click($"ObjectControls/{button}");
        AssertNear(middle with { Y = FloorHeight }, game.Restart().Piece("flowerpot05").Node.Position);
    }
}
