namespace Daro.Driver;

// Shopping, cooking and gardening.
public sealed partial class GameDriver
{
    /// <summary>The units of an item in the saved inventory: all of them, or only the organic or the other ones.</summary>
    public int Held(int itemId, bool? organic = null) =>
        SaveManager
            .Instance.LoadInventory()
            .Count(unit => unit.Id == itemId && unit.Organic == (organic ?? unit.Organic));

    public GameDriver OpenSupermarket() => Click("MapButton").Click("Market/Pin");

    /// <summary>Takes a food, named by its key, from the supermarket's shelves.</summary>
    public GameDriver AddToCart(string food, int quantity)
    {
        Click($"{food}/ButtonAddToCart");
        for (var unit = 1; unit < quantity; unit++)
            Click("AddToCartPanel/plus");
        return Click("AddToCart");
    }

    /// <summary>Clicks the first thing of a kind that opens a window, such as an oven or a fridge.</summary>
    public GameDriver Open(InteractiveItemType type) => PanTo(Item(type).Node.Position).Click(Item(type));

    /// <summary>Waits until the oven's dish is done, and takes it.</summary>
    public GameDriver TakeMeal()
    {
        var bubble = Item(InteractiveItemType.Oven).Action!.IconContainer;
        return WaitUntil(() => bubble.Sprite?.Name == "cooking_done", seconds: 120).Wait(0.3f).Click(bubble);
    }

    /// <summary>Clicks a button on the sign of a garden bed.</summary>
    public GameDriver Tend(int bedId, string button = "Action") =>
        PanTo(Bed(bedId).Node.Position).Click($"FarmSlot{bedId}/{button}");

    public FarmSlot Bed(int id) => Find<Node>($"FarmSlot{id}").Get<FarmSlot>();
}
