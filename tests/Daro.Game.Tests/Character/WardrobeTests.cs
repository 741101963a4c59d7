/*
 * Checks trying on, buying, wearing and locking clothes in the character screen. The sample
 * garments are picked from the item database by their properties, so the tests hold no fixed ids.
 * Most tests open the wardrobe through Opened, find a garment's cell through Cell and click it,
 * then compare the preview, the worn look and the saved character.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public class WardrobeTests
{
    /// <summary>
    /// Costs coins and no diamonds, so the purchase test can tell the two currencies apart. These
    /// fields are read before a game is started, so the item database has to be usable without one.
    /// </summary>
    private static readonly SkinItem Top = Wear(SkinType.Upperwear, skin => skin is { Price: > 0, DiamondPrice: 0 });
    private static readonly SkinItem Hat = Wear(SkinType.Hat, skin => skin.DiamondPrice == 0);
    /// <summary>
    /// Unlike Wear, this does not rule out seasonal pieces, so the wardrobe may not list it.
    /// </summary>
    private static readonly SkinItem Costume = ItemDatabase.Instance.SkinItems.First(skin =>
        skin is { Gender: Gender.Female, DiamondPrice: > 0 }
    );

    [Fact]
    public void Trying_on_changes_only_the_preview_and_is_undone_by_a_second_click_or_another_slot()
    {
        using var game = Opened(Saves.Tenant());
        var preview = game.Find<CharacterScreenController>().PreviewSkin;
        // Copied into a list so that later changes to the character's look cannot alter the
        // expected value.
        var look = game.Character.Look.ToList();

        game.Click(Cell(game, Top));
        Assert.Equal(Top, preview.GetActivePartInfo(Top.Type));
        Assert.True(game.Shows("Buy"));
        game.Click(Cell(game, Top));
        Assert.Equal(look, preview.GetActiveParts().Look);
        Assert.False(game.Shows("Buy"));

        game.Click(Cell(game, Top)).Click("HatCategory").Wait(1).Click(Cell(game, Hat));
        // The hat joins the original look and the top is gone: moving to another slot drops the
        // piece being tried on instead of adding to it.
        Assert.Equal([.. look, Hat.Id], preview.GetActiveParts().Look);
        // After closing and restarting, the look is the original one, so trying on leaves no trace
        // in the save.
        Assert.Equal(look, game.Click("CharacterScreen/Close").Restart().Character.Look);
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, -1, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, false)]
    public void A_piece_is_paid_for_in_its_own_currency_and_worn(bool forDiamonds, int toSpare, bool bought)
    {
        var skin = forDiamonds ? Costume : Top;
        // The tested currency holds the exact price or one less, and the other holds 5000.
        // Charging the wrong one would therefore succeed and show up in the balances.
        var (coins, diamonds) = forDiamonds ? (5000, skin.DiamondPrice + toSpare) : (skin.Price + toSpare, 5000);
        using var game = Opened(Saves.Tenant(coins, diamonds));

        // Costumes are only listed in their season.
        if (forDiamonds)
            CharacterManager.Instance.BuyUseItem(skin.Id);
        else
            game.Click(Cell(game, skin)).Click("Buy");

        Assert.Equal(bought, game.Player.Node.Get<SkinController>().GetActivePartInfo(skin.Type) == skin);
        // The game is killed with no orderly close, so the purchase must already have been saved
        // by the time it took effect.
        var ada = game.Kill().Restart().Character;
        Assert.Equal((bought, bought), (ada.Data.Skins.Contains(skin.Id), ada.Look.Contains(skin.Id)));
        // With nothing to spare, a successful purchase leaves exactly 0 in its currency. A failed
        // one, or the other currency, keeps the starting amount.
        Assert.Equal(bought && !forDiamonds ? 0 : coins, ada.Money);
        Assert.Equal(bought && forDiamonds ? 0 : diamonds, AccountManager.Instance.Diamond);
    }

    [Fact]
    public void An_owned_hat_goes_on_and_off_at_a_click_and_the_portrait_follows()
    {
        // The hat is owned but not worn, so a click puts it on directly and no purchase is
        // offered.
        using var game = Opened(Saves.Tenant().With(ada => ada.Data.Skins.Add(Hat.Id)));
        var portrait = UIManager.Instance.Character.CharacterImage.Sprite;

        game.Click(Cell(game, Hat));
        // Reads the saved character, not the one in play, so each click must be saved as it
        // happens.
        Assert.Contains(Hat.Id, SaveManager.Instance.LoadCharacter()!.Look);
        Assert.False(game.Shows("Buy"));
        game.Click(Cell(game, Hat));
        Assert.DoesNotContain(Hat.Id, SaveManager.Instance.LoadCharacter()!.Look);

        GameManager.Instance.ForceClose(closeMap: false);
        game.Wait(1);
        Assert.NotSame(portrait, UIManager.Instance.Character.CharacterImage.Sprite);
        Assert.True(game.Shows("Budgets"));
        Assert.False(TimeManager.Instance.ClearLight);
    }

    [Fact]
    public void Clothes_above_the_level_are_locked_and_seasonal_ones_show_only_when_owned()
    {
        var seasonal = ItemDatabase
            .Instance.SkinItems.Where(skin => skin is { Gender: Gender.Female, SpecialEvent: not null })
            .ToList();
        var locked = Wear(SkinType.Upperwear, skin => skin.LevelRequirement > 1);
        // Does not go through Opened, whose level 99 would lift the level requirement under test.
        // Both garments are owned, so ownership alone must not unlock the second.
        using var game = GameDriver.InPlay(
            Saves.Tenant().With(ada => ada.Data.Skins.AddRange(seasonal[0].Id, locked.Id))
        );
        game.Click("CharacterButton")
            .Click("CharacterScreen/Skills")
            .Click("CharacterScreen/Wardrobe")
            .Click("CharacterScreen/Skills");
        // The tabs are switched back and forth first. Rows left over from the earlier visit would
        // push the count above five.
        Assert.Equal(5, game.App.Scenes.Running<SkillRowController>().Count());

        game.Click("CharacterScreen/Wardrobe").Click(Cell(game, locked));

        Assert.DoesNotContain(locked.Id, game.Character.Look);
        var listed = game.App.Scenes.All<ShopItem>().Select(cell => cell.ItemId);
        // Exactly one seasonal garment is listed, the owned one. A second seasonal id or a
        // repeated cell would make the sequences differ.
        Assert.Equal([seasonal[0].Id], listed.Where(id => seasonal.Exists(skin => skin.Id == id)));
    }

    /// <summary>
    /// Takes the first match in database order and throws if there is none.
    /// </summary>
    private static SkinItem Wear(SkinType slot, Func<SkinItem, bool> suits) =>
        ItemDatabase.Instance.SkinItems.First(skin =>
            skin is { Gender: Gender.Female, SpecialEvent: null } && skin.Type == slot && suits(skin)
        );

    private static GameDriver Opened(Saves saves) =>
        GameDriver.InPlay(saves.WithLevel(99)).Click("CharacterButton").Wait(1);

    /// <summary>
    /// Single throws when the garment has no cell or more than one, so its category has to be on
    /// show before the call.
    /// </summary>
    private static ShopItem Cell(GameDriver game, SkinItem skin) =>
        game.App.Scenes.All<ShopItem>().Single(cell => cell.ItemId == skin.Id);
}
