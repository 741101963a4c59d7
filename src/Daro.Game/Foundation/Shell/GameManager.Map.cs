namespace Daro.Game.Foundation;

public sealed partial class GameManager
{
    private bool mapIsLoading;

    private static bool MapIsOpen => App.Scenes.Active.Name == SceneNames.CityMap;

    /// <summary>Lays the town map over the play scene, which goes on underneath.</summary>
    public void OpenMap()
    {
        if (MapIsOpen || mapIsLoading)
            return;
        mapIsLoading = true;
        Loading.Show();
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.Hostel, TutorialStep.EventDay2);
        App.Scenes.Load(SceneNames.CityMap, MapLoaded);
    }

    public void CloseMap()
    {
        if (!MapIsOpen)
            return;
        GameplayUI.ChangeUIMode(GameplayUIMode.Home);
        GameStatus = GameStatus.Ingame;
        CameraRotate = true;
        App.Scenes.Activate(App.Scenes.Find(SceneNames.Home)!);
        App.Scenes.Unload(SceneNames.CityMap);
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.EventDay2);
    }

    private void MapLoaded()
    {
        mapIsLoading = false;
        Loading.Hide();
        GameplayUI.ChangeUIMode(GameplayUIMode.Map);
        GameStatus = GameStatus.Map;
        CameraRotate = false;
        EventQuestManager.Instance.SetRandomEvent();
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.Hostel, TutorialStep.EventDay2, TutorialStep.PetShop);
    }
}
