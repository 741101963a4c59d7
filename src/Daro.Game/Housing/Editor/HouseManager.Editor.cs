namespace Daro.Game.Housing;

// Opening and closing the decoration editor.
public sealed partial class HouseManager
{
    private DecorationController? menu;

    public EditorType EditorType { get; private set; }

    /// <summary>Whether the chosen paint is for floors rather than walls.</summary>
    public bool IsFloor { get; set; }

    private static GameManager Shell => GameManager.Instance;

    public bool CheckInteractiveItemDecoratable(InteractiveItem item) =>
        item.OnFurniture || item.OnHouseGround || item.OnWall || item.OnSnap;

    public void OpenMenu() => OpenMenu(decorateOnly: false);

    /// <summary>Opens the editor, without its catalogue, on a piece that stands in the house.</summary>
    public async void OpenMenuByItemAsync(Node item)
    {
        if (OpenMenu(decorateOnly: true) is not { } opened)
            return;
        await opened.Delay(0);
        ObjectMouseDown(item, item.Position);
        opened.DragHandler.TakeOverPress();
    }

    /// <summary>Opens the editor, without its catalogue, on a copy of an item.</summary>
    public async void OpenMenuBySpawnItemAsync(int itemId)
    {
        if (OpenMenu(decorateOnly: true) is not { } opened)
            return;
        await opened.Delay(0);
        BuyUseItem(itemId, placing: null, bindCamera: true);
    }

    public void CloseMenu()
    {
        if (menu is null)
            return;
        DropCard();
        FreeObject();
        UIManager.Instance.ChangeBudgetContainerParent(null);
        menu.Node.Destroy();
        menu = null;
        Shell.ChangeGameStatus(GameStatus.Ingame);
        Shell.GameplayUI.GeneralUI.Active = true;
        SoundManager.Instance.LoadVolumes();

        // A lesson decides for itself when the player gets the controls back, but the last day leaves them
        // with the player for hours.
        if (Tutorials.ActiveTutorial is not (TutorialStep.None or TutorialStep.EventDay5))
            return;
        Shell.ChangeCharacterMovable(true);
        TimeManager.Instance.PauseGameTime(false);
    }

    public void ChangeEditorMode(EditorType mode)
    {
        FreeObject();
        EditorType = mode;
    }

    /// <summary>A click on the house: it selects a piece or, with a paint in hand, tries that on a surface.</summary>
    public void ObjectMouseDown(Node target, Vector3 point)
    {
        if (menu is null)
            return;
        if (EditorType == EditorType.Paint)
            PreviewPaint(target, point);
        else if (target.GetOrNull<InteractiveItem>() is { } item && CheckInteractiveItemDecoratable(item))
            Select(item);
    }

    private DecorationController? OpenMenu(bool decorateOnly)
    {
        if (Shell.GameStatus != GameStatus.Ingame)
            return null;
        UIManager.Instance.ShowInteractionMenu(false);
        TimeManager.Instance.PauseGameTime(true);
        Shell.ChangeGameStatus(GameStatus.HouseEdit);
        Shell.CharacterMovable = false;

        menu = Resources.Instantiate<DecorationController>(DecorationView.Path);
        menu.DecorateOnly = decorateOnly;
        UIManager.Instance.ChangeBudgetContainerParent(menu.Canvas);
        Shell.GameplayUI.GeneralUI.Active = false;
        return menu;
    }
}
