namespace Daro.Game.Foundation;

public static class SceneNames
{
    public const string Welcome = "Welcome";
    public const string MainMenu = "MainMenu";
    public const string Home = "Home";
    public const string CityMap = "CityMap";

    /// <summary>What is on screen while a logout unloads everything else.</summary>
    public const string Loading = "Loading";

    public static bool IsPlay(Scene scene) => scene.Name is Home or CityMap;
}
