using Daro.Driver;

namespace Daro.Game.Tests.Housing;

/// <summary>What the housing tests share.</summary>
internal static class Homes
{
    public const float FloorHeight = 0.3f;

    public static HouseManager Home => HouseManager.Instance;

    public static CharacterSave Ada => CharacterManager.Instance.Character;

    public static List<FurnitureItemSave> Rows => SaveManager.Instance.LoadHouseItems();

    /// <summary>A spot on the hostel's floor, which runs from 9.5 to 27.5 in x and from -26 to -12 in z.</summary>
    public static Vector3 Floor(float x, float z) => new(x, FloorHeight, z);

    public static FurnitureItemSave Row(string name) => Rows.Single(row => row.ItemId == Saves.Furniture(name).Id);

    public static Material Surface(string name) =>
        Home.SpawnedHouse.Node.AllInTree<MeshRenderer>().First(part => part.Material.Name == name).Material;

    public static Saves WithStashed(this Saves saves, string name, Action<FurnitureItemSave>? change = null) =>
        saves.WithFurniture(
            name,
            default,
            change: row =>
            {
                row.Stash();
                change?.Invoke(row);
            }
        );

    /// <summary>Reads the newest pop-up, which must hold this text, and presses its first button.</summary>
    public static GameDriver Acknowledge(this GameDriver game, string key, params object[] arguments)
    {
        var message = game.Step().Shown<Label>().Last(label => label.Name == "Message");
        Assert.Equal(Texts.Format(key, arguments), message.Text);
        return game.Click("ButtonLeft").Step();
    }

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 0.02f, $"Expected {expected}, but it is {actual}.");
}
