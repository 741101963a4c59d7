/*
 * Builds homes from prepared saves and checks what is placed, which house is chosen and how the
 * home answers clicks. The save is read when the game starts, so all oddities are set up
 * beforehand and the checks look at the finished home and its rows. The later cases use the
 * running house for wall modes, pointer presses and the search for a free piece of furniture.
 */
using Daro.Driver;
using static Daro.Game.Tests.Housing.Homes;

namespace Daro.Game.Tests.Housing;

/// <summary>The home as it is built from its save, and clicks on it.</summary>
public sealed class HomeTests
{
    [Fact]
    public void Odd_rows_of_the_save_are_left_alone_or_stashed()
    {
        // Four rows with one kind of trouble each: a place at the origin, an unknown item id,
        // another house, and a snap target and colour that don't exist.
        var saves = Saves
            .Tenant()
            .WithFurniture("bed7", Vector3.Zero)
            .WithFurniture("bed4", Floor(20, -15), change: row => row.ItemId = 123_456)
            .WithFurniture("chair01", Floor(20, -20), change: row => row.HouseId = Houses.Cottage)
            .WithFurniture(
                "chair02",
                Floor(15, -20),
                change: row => (row.SnappedToItemSaveId, row.SnapPoint, row.Color) = (99, "Chair", "color99")
            );
        using var game = GameDriver.InPlay(saves);

        Assert.Same(game.Piece("chair02"), Assert.Single(Home.PlacedItems));
        // The first row alone is stashed. The unknown item and the other house's chair stay active
        // though not shown here, and chair02 is placed despite its bad links.
        Assert.Equal([false, true, true, true], Rows.Select(row => row.Active));
    }

    [Fact]
    public void A_vip_home_without_the_vip_tier_means_the_park()
    {
        // The loft is asked for without the tier that the elevator test adds to its save.
        using var game = GameDriver.InPlay(Saves.Tenant(house: HouseIds.Loft));
        Assert.Equal(HouseIds.Park, Ada.Data.ActiveHouse);
        Assert.False(game.Find<Button>("DecorationButton").Interactable);
    }

    [Fact]
    public void A_house_built_at_night_looks_and_sounds_like_night_at_once()
    {
        using var game = GameDriver.InPlay(Saves.Camper().At(InGameStatus.Free, 400));
        Home.ChangeActiveHouse(Houses.Cottage, force: false);

        var house = Home.SpawnedHouse;
        // No frame has run since the move, so light and sound must be set while the house is
        // built, not by a later update.
        Assert.Equal((true, "night"), (house.LightShafts.Find(House.NightName)!.Active, house.AudioSource.Clip!.Name));
    }

    /// <summary>
    /// The hostel alternates between two modes, and the cottage has a third.
    /// </summary>
    [Theory]
    [InlineData(HouseIds.Hostel, new[] { 1, 0, 1 })]
    [InlineData(Houses.Cottage, new[] { 0, 1, 2 })]
    public void The_wall_button_steps_through_the_modes_that_the_house_has(int house, int[] modes)
    {
        using var game = GameDriver.InPlay(Saves.Tenant(house: house)).OpenEditor();
        var walls = Home.SpawnedHouse.Node.Find(House.HighWallsName)!.AllInTree<MeshRenderer>();
        foreach (var mode in modes)
        {
            game.Click("WallButton");
            Assert.Equal(mode, Home.WallMode);
            // Mode 0 draws all the high walls, mode 1 none, and mode 2 some but not all, which is
            // why both conditions are compared.
            Assert.Equal(
                (mode == 0, mode != 1),
                (walls.TrueForAll(wall => wall.Enabled), walls.Exists(wall => wall.Enabled))
            );
        }
    }

    /// <summary>
    /// These two rows mark the limit: a slide of 6 is still a click, and 7 is not.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void A_press_that_slides_is_no_click(float slide, bool opensMenu)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("sofa08", Floor(15, -19)));
        // Rounded so that the slide is a whole number and can't tip over the limit through a
        // fraction.
        var point = Vector2.Round(game.PointOn(game.Piece("sofa08").Node));
        game.PressAt(point).MovePointer(point + new Vector2(slide, 0)).Release().Step();
        Assert.Equal(opensMenu, game.Shows("sit"));
    }

    [Fact]
    public void An_item_is_found_for_the_first_action_that_has_a_free_place()
    {
        using var game = GameDriver.InPlay(
            Saves.Tenant().WithFurniture("chair02", Floor(15, -19)).WithFurniture("bed7", Floor(22, -19))
        );
        var (chair, bed) = (game.Piece("chair02"), game.Piece("bed7"));
        // The order states the preference: a free place to lie is wanted before a seat.
        CharacterActions[] wishes = [CharacterActions.Lie, CharacterActions.Sit];
        Assert.Same(bed, Home.GetAvailableInteractiveItemByAnim(wishes));

        // Fills the lying places one by one, since a bed may have more than one.
        while (bed.CheckActionAvailable(CharacterActions.Lie))
            bed.SetSlotStat(CharacterActions.Lie, bed.GetFreeSlotDestination(CharacterActions.Lie), true);
        Assert.Same(chair, Home.GetAvailableInteractiveItemByAnim(wishes));
        // This look-up ignores who is using the piece, so the full bed is still the answer.
        Assert.Same(bed, Home.GetInteractiveItemByAnim(wishes));
    }
}
