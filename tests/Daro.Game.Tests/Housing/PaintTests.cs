/*
 * Tries paints on the rooms of the cottage and on the hostel through the editor, and reads the
 * result from the texture a surface wears. Take presses a card, after which a click on a surface
 * tries the paint there, while Pull drags the card straight onto the surface. A try shows at once
 * but is paid for and saved only when it is confirmed.
 */
using Daro.Driver;
using static Daro.Game.Tests.Housing.Homes;

namespace Daro.Game.Tests.Housing;

public sealed class PaintTests
{
    private static readonly Vector3 LivingRoom = Floor(3, 0);
    private static readonly Vector3 Bedroom = Floor(18, -5);

    [Fact]
    public void A_paint_is_tried_room_by_room_and_kept_only_where_it_is_bought()
    {
        using var game = GameDriver.InPlay(Saves.Owner(coins: 500));
        var stock = (LookOf("floor_living"), LookOf("floor_bedroom"));
        Take(game.OpenEditor(), "floor_tex_2").Click(LivingRoom);
        Assert.Equal(("floor_tex_2", stock.Item2), (LookOf("floor_living"), LookOf("floor_bedroom")));

        // Trying the paint in a second room takes it off the first. Confirming then charges for
        // one room, 500 - 400 = 100, and only the bedroom wears it after the restart.
        game.Click(Bedroom);
        Assert.Equal((stock.Item1, "floor_tex_2"), (LookOf("floor_living"), LookOf("floor_bedroom")));

        game.Click("PaintConfirmMenu/Confirm").Restart();
        Assert.Equal((stock.Item1, "floor_tex_2", 100), (LookOf("floor_living"), LookOf("floor_bedroom"), Ada.Money));
    }

    /// <summary>
    /// Cancelling, confirming with too few coins and going back must all end alike: the old look,
    /// the full 100 coins, the furniture editor and no saved paint.
    /// </summary>
    [Theory]
    [InlineData("PaintConfirmMenu/Cancel")]
    [InlineData("PaintConfirmMenu/Confirm")]
    [InlineData("BackButton")]
    public void A_paint_that_is_not_paid_for_comes_off_again(string button)
    {
        using var game = GameDriver.InPlay(Saves.Owner(coins: 100));
        var stock = LookOf("wall_living");
        Take(game.OpenEditor(), "wall_tex_2").Click(new Vector3(4, 4, 8.75f));
        Assert.Equal(("wall_tex_2", WallModes.Full), (LookOf("wall_living"), Home.WallMode));

        game.Click(button);
        Assert.Equal((stock, 100, EditorType.Furniture), (LookOf("wall_living"), Ada.Money, Home.EditorType));
        Assert.Empty(Home.SavedHousePaints(Houses.Cottage));
    }

    [Fact]
    public void The_hostel_cannot_be_painted()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        Take(game.OpenEditor(), "floor_tex_2").Acknowledge("YouNeedABetterHouse");
        Assert.Equal(EditorType.Furniture, Home.EditorType);
    }

    [Fact]
    public void A_paint_pulled_onto_a_wall_is_tried_there()
    {
        using var game = GameDriver.InPlay(Saves.Owner(coins: 100));
        // Arguments are evaluated from left to right, so the editor is already open when the
        // wall's point on the screen is worked out.
        Pull(game.OpenEditor(), "wall_tex_2", onto: game.PointOn(new Vector3(4, 4, 8.75f)));
        Assert.Equal(("wall_tex_2", EditorType.Paint), (LookOf("wall_living"), Home.EditorType));
    }

    [Fact]
    public void A_paint_pulled_onto_the_hostel_says_why_it_cannot_be_used_there()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        Pull(game.OpenEditor(), "wall_tex_2", onto: game.App.Screen.Size / 3).Acknowledge("YouNeedABetterHouse");
        Assert.Equal(EditorType.Furniture, Home.EditorType);
    }

    private static GameDriver Pull(GameDriver game, string paint, Vector2 onto)
    {
        game.Click($"Categories/{Saves.Furniture(paint).Type}").Wait(1);
        // The card is located only after its category has had a second to open, since the drag
        // starts from where it is then.
        return game.Drag(game.PointOn(game.Card(paint).Node), onto);
    }

    private static string LookOf(string material) => Surface(material).BaseTexture!.Name;

    private static GameDriver Take(GameDriver game, string paint) =>
        game.Click($"Categories/{Saves.Furniture(paint).Type}").Wait(1).Click(game.Card(paint));
}
