/*
 * Opens and closes the town map as a second scene over Home. OpenMap only starts the load;
 * MapLoaded switches the interface, status and camera once it ends, and CloseMap reverts them. The
 * two flags carry the player's wish across the wait, so a map closed while still loading is
 * unloaded on arrival.
 */
namespace Daro.Game.Foundation;

public sealed partial class GameManager
{
    private bool mapIsLoading;
    private bool mapIsWanted;

    private static bool MapIsOpen => App.Scenes.Active.Name == SceneNames.CityMap;

    /// <summary>Lays the town map over the play scene, which goes on underneath.</summary>
    public void OpenMap()
    {
        // The status stays Ingame until the map has loaded, so mapIsLoading is what stops a second
        // load.
        if (GameStatus != GameStatus.Ingame || mapIsLoading)
            return;
        mapIsLoading = mapIsWanted = true;
        Loading.Show();
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.Hostel, TutorialStep.EventDay2);
        App.Scenes.Load(SceneNames.CityMap, MapLoaded);
    }

    public void CloseMap()
    {
        mapIsWanted = false;
        // During a load there is nothing to revert yet; clearing mapIsWanted leaves the unloading
        // to MapLoaded.
        if (!MapIsOpen)
            return;
        GameplayUI.ChangeUIMode(GameplayUIMode.Home);
        GameStatus = GameStatus.Ingame;
        CameraRotate = true;
        UnloadMap();
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.EventDay2);
    }

    private static void UnloadMap()
    {
        App.Scenes.Activate(App.Scenes.Find(SceneNames.Home)!);
        App.Scenes.Unload(SceneNames.CityMap);
    }

    private void MapLoaded()
    {
        mapIsLoading = false;
        Loading.Hide();
        if (!mapIsWanted)
        {
            UnloadMap();
            return;
        }
        GameplayUI.ChangeUIMode(GameplayUIMode.Map);
        GameStatus = GameStatus.Map;
        CameraRotate = false;
        EventQuestManager.Instance.SetRandomEvent();
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.Hostel, TutorialStep.EventDay2, TutorialStep.PetShop);
    }
}
