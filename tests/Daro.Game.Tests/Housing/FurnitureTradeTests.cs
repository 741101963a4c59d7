/*
 * Plays the editor as a user would, by dragging cards into the room and pressing the buttons, and
 * then compares the wallet, the saved rows and the placed pieces. Buying, stashing, placing from
 * the stash and selling are checked together, since money and rows must agree after each. Other
 * cases cover the list itself: pointer gestures, search, filters and card labels. A restart in the
 * middle of a case shows that the result was stored and not just displayed.
 */
using Daro.Driver;
using static Daro.Game.Tests.Housing.Homes;

namespace Daro.Game.Tests.Housing;

/// <summary>The catalogue, and what the editor costs and pays.</summary>
public sealed class FurnitureTradeTests
{
    private static readonly Vector3 Free = Floor(16, -20);

    /// <summary>
    /// Read afresh at each use, so it can be compared before and after a step.
    /// </summary>
    private static (int Coins, int Diamonds) Wallet => (Ada.Money, AccountManager.Instance.Diamond);

    /// <summary>
    /// bed4 costs 450 coins: 1000 falls to 550, and four fifths, 360, come back to make 910. bed1
    /// costs 40 diamonds, so 100 falls to 60 and 32 return to make 92.
    /// </summary>
    [Theory]
    [InlineData("bed4", 550, 100, 910, 100)]
    [InlineData("bed1", 1000, 60, 1000, 92)]
    public void Stashing_is_free_and_selling_refunds_four_fifths(
        string name,
        int coins,
        int diamonds,
        int coinsBack,
        int diamondsBack
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 1000, diamonds: 100).WithLevel(15));
        game.OpenEditor().DragCard(name, Free).Click("ObjectControls/Confirm");
        game.Click(game.Piece(name)).Click("ObjectControls/Stash");
        Assert.Equal(1, game.Card(name).Stash);

        game.Restart().OpenEditor().Click(game.Card(name)).Click("Place").Click("ObjectControls/Confirm");
        // Stashing and placing again has cost nothing, so the wallet shows the single purchase.
        Assert.Equal((coins, diamonds), Wallet);
        Assert.Equal(0, game.Card(name).Stash);

        game.Click(game.Piece(name)).Click("ObjectControls/Sell").Restart();
        Assert.Equal((coinsBack, diamondsBack), Wallet);
        Assert.Empty(Rows);
        Assert.Empty(Home.PlacedItems);
    }

    [Fact]
    public void Nothing_is_paid_or_kept_for_a_purchase_that_is_given_up_or_refused()
    {
        // One coin short of bed4's 450 and one diamond short of bed1's 40, so both purchases are
        // refused at the nearest possible amount.
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 449, diamonds: 39).WithLevel(15));
        // Three ways to give up a piece: the stash button, leaving by the back button, and
        // dropping it on another control.
        game.OpenEditor().DragCard("bed7", Free).Click("ObjectControls/Stash");
        game.DragCard("bed7", Free).Click("BackButton");
        game.HoldCard("bed7", Free).GlideTo(game.PointOn("WallButton")).Release();
        game.DragCard("bed3", Free).Wait(1);
        // This card doesn't let a piece be pulled out at all, so nothing is selected.
        Assert.Null(Home.SelectedObject);

        // The refusal comes on confirming, and the right button puts its message away before the
        // next try.
        game.DragCard("bed4", Free).Click("ObjectControls/Confirm").Click("ButtonRight");
        game.DragCard("bed1", Free).Click("ObjectControls/Confirm").Click("ButtonRight");
        game.DragCard("bed7", Free);
        // Closes the editor from outside with an unpaid piece still in hand, which must be dropped
        // without charge.
        GameManager.Instance.ForceClose(closeMap: false);

        Assert.Equal((449, 39), Wallet);
        Assert.Empty(Rows);
        Assert.Empty(Home.PlacedItems);
        // Opening again proves that the forced close left no half-finished state behind.
        game.OpenEditor();
    }

    [Fact]
    public void A_card_is_clicked_scrolled_or_pulled_out_by_how_the_pointer_moves()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var list = game.OpenEditor().Find<FurnitureCatalogue>().List;
        var card = game.Card("flowerpot05");

        // Half a second of holding without movement still counts as a click.
        game.PressAt(game.PointOn(card.Node)).Wait(0.5f).Release();
        Assert.Same(card, game.Find<DecorationController>().SelectedItem);

        var (middle, offset) = (list.ScreenRect.Center, list.Offset);
        // A drag along the list scrolls it and must not take a piece out.
        game.Drag(middle, middle + new Vector2(0, 250)).Wait(1);
        Assert.True(list.Offset > offset + 200);
        Assert.Null(Home.SelectedObject);

        // Leaving the list for the room pulls the piece out, even when the pointer gets there in a
        // single move.
        game.PressAt(game.PointOn(game.Card("bed7").Node)).MovePointer(game.PointOn(Free)).Step().Release();
        AssertNear(Free, Home.SelectedObject!.Position);
    }

    [Fact]
    public void The_search_and_the_stash_filter_narrow_the_list_and_categories_lead_to_their_titles()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 0).WithStashed("desk03").WithStashed("scarecrow"));
        var catalogue = game.OpenEditor().Find<FurnitureCatalogue>();
        List<int> Listed() => [.. catalogue.ShopItems.Where(card => card.Node.IsShown).Select(card => card.ItemId)];
        // The unfiltered list, kept as the measure for the one-letter search below.
        var all = Listed();
        Assert.DoesNotContain(Saves.Furniture("cauldron").Id, all);

        game.Click("Categories/Kitchen").Wait(1);
        // The title of the chosen category has to meet the top edge of the list, within one unit.
        Assert.Equal(
            catalogue.List.ScreenRect.Max.Y,
            game.Find<UiNode>("Content/Kitchen").ScreenRect.Max.Y,
            tolerance: 1
        );

        game.Type("Search", "d");
        // A single letter is too short to filter by, so the full list remains.
        Assert.Equal(all, Listed());
        // Upper case finds the same pieces, so the search ignores case.
        game.Type("Search", "DESK");
        Assert.Contains(Saves.Furniture("desk01").Id, Listed());
        game.Click("StashToggle");
        // Both filters apply together: the stashed scarecrow doesn't match the word, and desk01
        // isn't in the stash.
        Assert.Equal([Saves.Furniture("desk03").Id], Listed());

        // Out of season, the scarecrow's card goes with its last copy.
        game.Type("Search", "").Click("StashToggle").Click(game.Card("scarecrow")).Click("ActionButtons/Sell");
        Assert.Equal((0, 8), Wallet);
        Assert.DoesNotContain(Saves.Furniture("scarecrow").Id, Listed());
    }

    [Fact]
    public void A_search_reads_the_cards_words_and_not_the_names_they_show()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        LocalizationManager.Instance.ChangeLanguage(Language.TR);
        var catalogue = game.OpenEditor().Find<FurnitureCatalogue>();

        game.Type("Search", "KOLTUK");
        // Counts within one range of ids, so matches elsewhere in the catalogue don't affect the
        // number.
        var found = catalogue.ShopItems.Where(card => card.Node.IsShown && card.ItemId is >= 2100 and <= 2233);
        Assert.Equal(27, found.Count());
    }

    [Fact]
    public void A_card_counts_its_stashed_copies_and_shows_its_price_again_once_none_is_left()
    {
        // With no coins at all, both placements below can succeed only from the stash.
        using var game = GameDriver.InPlay(
            Saves.Tenant(coins: 0).WithLevel(50).WithStashed("desk03").WithStashed("desk03")
        );
        var card = game.OpenEditor().Card("desk03");
        Assert.Equal("2", card.Text.Text);

        // A copy from the stash has no place in this house to go back to.
        game.Click(card.Node).Click("Place");
        // Undo would return a piece to its earlier place, so it is disabled for one that had none.
        Assert.False(game.Find<Button>("ObjectControls/Undo").Interactable);
        game.Click("ObjectControls/Confirm");
        Assert.Equal("1", card.Text.Text);
        game.DragCard("desk03", Floor(20, -20)).Click("ObjectControls/Confirm");
        // The second copy came straight from the card and was free too; with the stash empty the
        // label is the price again.
        Assert.Equal((card.PriceText, 0), (card.Text.Text, Ada.Money));
    }

    [Fact]
    public void An_administrator_sees_each_cards_id_beside_its_whole_price()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithLevel(50).AsAdministrator());
        var cards = game.OpenEditor().Find<FurnitureCatalogue>().ShopItems.Where(card => card.Node.IsShown).ToList();

        Assert.Contains(cards, card => card.Text.Text == $"id:{card.ItemId} | {card.PriceText}");
        // The id makes the label longer, and it must still fit on the card.
        Assert.DoesNotContain(cards, card => card.Text.Overflows);
    }

    [Fact]
    public void A_robot_comes_only_from_its_package_and_one_to_a_house()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var robot = Saves.Furniture("CleanerRobot").Id;
        game.OpenEditor().DragCard("CleanerRobot", Free).Click(game.Card("CleanerRobot"));
        // Neither dragging nor clicking gets a robot, and the message explains that it isn't sold
        // here.
        Assert.True(game.ShowsText(Texts.Get("DecorationFurnitureUnavailableIAP")));
        game.Click("ButtonRight").Click("BackButton");

        // Two robots are added to the stash and one is placed, which fills the house's limit of
        // one.
        Home.AddItems([robot, robot], animated: true);
        Home.FurniturePurchased(robot, place: true);
        game.Click("ObjectControls/Confirm");
        Assert.False(Home.IsCleanerRobotPlaceable());

        game.OpenEditor().DragCard("CleanerRobot", Floor(22, -20)).Acknowledge("FurnitureItemLimitInHouse", 1);
        // The second robot stays owned but inactive, so the refusal doesn't lose it.
        Assert.Equal([true, false], Rows.Select(row => row.Active));
    }

    [Fact]
    public void Pet_furniture_counts_its_uses_however_it_is_placed()
    {
        using var game = GameDriver.InPlay(
            Saves.Tenant(coins: 2000).WithStashed("FoodBowl", row => row.RemaningUsage = 3)
        );
        // Leaving by the back button keeps a stashed piece where it was put, unlike an unpaid one,
        // and it appears among the placed items below.
        game.OpenEditor().DragCard("FoodBowl", Free).Click("BackButton");
        game.DragCard("WaterBowl", Floor(20, -20)).Click("ObjectControls/Confirm");
        game.DragCard("LitterBox", Floor(24, -20)).Click("ObjectControls/Confirm");

        // The stashed bowl keeps its 3 uses, and the new pieces start with 0 and 10. The saved
        // rows have to agree with the placed pieces.
        Assert.Equal([3, 0, 10], Home.PlacedItems.Select(piece => piece.Node.Get<FurniturePet>().RemainingUsage));
        Assert.Equal([3, 0, 10], Rows.Select(row => row.RemaningUsage));
    }

    [Fact]
    public void What_came_with_the_house_can_be_moved_but_not_taken()
    {
        using var game = GameDriver.InPlay(
            Saves.Tenant().WithFurniture("bed7", Free, change: row => row.IsNotOwner = true)
        );
        // Neither button removes the piece, as it is still selected and can be dragged in the next
        // step.
        game.OpenEditor().Click(game.Piece("bed7")).Click("ObjectControls/Sell").Click("ObjectControls/Stash");

        game.DragPiece(Floor(20, -20)).Click("ObjectControls/Confirm");
        AssertNear(Floor(20, -20), Row("bed7").Position);
    }
}
