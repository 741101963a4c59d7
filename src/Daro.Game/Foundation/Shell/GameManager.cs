namespace Daro.Game.Foundation;

/// <summary>The shell of play: which mode the game is in, and what the player may control in it.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private readonly List<UiNode> uiHits = [];

    public GameStatus GameStatus { get; private set; } = GameStatus.Ingame;

    public bool CharacterMovable { get; set; } = true;

    public bool CameraMovable { get; set; } = true;

    public bool CameraRotate { get; set; } = true;

    public bool CameraFollow { get; private set; }

    /// <summary>The character may choose its own actions when idle.</summary>
    public bool FreeWill { get; private set; }

    public GameplayScreenController GameplayUI { get; private set; } = null!;

    /// <summary>Closes every open window and pop-up.</summary>
    public Signal ForceCloseAction { get; } = new();

    public void ChangeGameStatus(GameStatus gameStatus)
    {
        if (gameStatus == GameStatus.Online)
            TimeManager.Instance.PauseGameTime(true);
        GameStatus = gameStatus;
    }

    /// <summary>A character who is at work cannot be freed.</summary>
    public void ChangeCharacterMovable(bool canMove)
    {
        if (!canMove || !TimeManager.Instance.IsWorkTime)
            CharacterMovable = canMove;
    }

    public void ChangeCameraMovable(bool canMove) => CameraMovable = canMove;

    public void ChangeCameraFollow() => ChangeCameraFollow(showFeedback: true, force: null);

    public void ChangeCameraFollow(bool showFeedback, bool? force)
    {
        CameraFollow = force ?? !CameraFollow;
        var character = CharacterManager.Instance.PlayerController.OrNull();
        CameraController.Home.SetFollow(CameraFollow ? character?.Node : null, resetZoom: false);
        if (showFeedback)
            FloatingFeedback.Show(Texts.Get(CameraFollow ? "FollowModeOn" : "FollowModeOff"));
    }

    public void ChangeFreeWill()
    {
        FreeWill = !FreeWill;
        TutorialManager.Instance.StartTutorial(TutorialStep.FreeWill);
        FloatingFeedback.Show(Texts.Get(FreeWill ? "FreeWillOn" : "FreeWillOff"));
    }

    public void ForceClose(bool closeMap)
    {
        if (closeMap)
            CloseMap();
        ForceCloseAction.Raise();
    }

    /// <summary>Whether the pointer is over any part of the interface but the tutorial's overlay.</summary>
    public bool IsPointerOverUIObject()
    {
        App.Ui.HitTest(App.Input.Pointer, uiHits);
        return uiHits.Exists(static node => node.Tag != Tags.Tutorial);
    }

    /// <summary>Whether the pointer rests on UI that stands in the world, such as the sign over a garden bed.</summary>
    public bool IsPointerOverWorldSign()
    {
        App.Ui.HitTest(App.Input.Pointer, uiHits);
        for (Node? node = uiHits.Find(static node => node.Tag != Tags.Tutorial); node is not null; node = node.Parent)
            if (node is Canvas canvas)
                return canvas is WorldCanvas;
        return false;
    }

    /// <summary>Whether a click at the pointer would land on a button of <paramref name="widget"/>.</summary>
    public bool IsPointerOnAButtonOf(UiNode widget)
    {
        App.Ui.HitTest(App.Input.Pointer, uiHits);
        for (Node? node = uiHits.Find(static node => node.Tag != Tags.Tutorial); node is not null; node = node.Parent)
            if (node is UiNode { ListensForTaps: true })
                return node.IsWithin(widget);
        return false;
    }

    /// <summary>Whether a modal window lies over the world.</summary>
    public bool IsWorldCovered()
    {
        App.Ui.HitTest(App.Screen.Size / 2, uiHits);
        return uiHits.Exists(static node => node.Tag == Tags.Backdrop);
    }

    protected override void OnCreated()
    {
        GameplayUI = App.Scenes.All<GameplayScreenController>().Single();
        Node.KeepAcrossScenes();
        TimeManager.Instance.PauseGameTime(true);
        App.Scenes.Unloaded.Add(this, _ => EndOncePlayIsUnloaded());
    }

    protected override void OnStarted()
    {
        TutorialManager.Instance.CheckTutorials();
        GameplayUI.ChangeUIMode(GameplayUIMode.Home);
        SpecialEventManager.Instance.CheckSpecialEvents();
        OpenDeepLink();
        Rehearsals.ForPlay();
    }

    // The shell and the clock outlast the play scenes, whose parts may still call them while they are torn down.
    private void EndOncePlayIsUnloaded()
    {
        if (App.Scenes.Loaded.Any(SceneNames.IsPlay))
            return;
        TimeManager.Instance.Node.Destroy();
        Node.Destroy();
    }
}
