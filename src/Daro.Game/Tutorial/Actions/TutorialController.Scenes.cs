/*
 * Gives the tutorial its stage directions: moving the camera, placing and walking the character
 * and the guide, and pressing targets for the player. Camera moves go through Rig at home and
 * through CameraController.Map on the city map, while the simulated clicks on targets act on
 * FirstTarget, taken from the running overlay object. The guide's walk, the loading of the pet
 * items and the map pan advance the tutorial when they end, not when they are called.
 */
namespace Daro.Game.Tutorial;

// Moving the camera and the cast, and pressing things on the player's behalf.
public sealed partial class TutorialController
{
    private const float MapPanFrom = 1000;
    private const float MapPanTo = 1008;
    private const float MapPanArrival = 1007.5f;
    private const float MapPanSeconds = 6;
    private const int ParkZoom = 16;
    private const int ParkTurn = 15;
    private const int StreetZoom = 20;
    private const float ZoomSeconds = 0.8f;
    private const float HomeRadius = 5;
    private const int PinboardObject = 2;

    private static readonly Vector3 HostelYard = new(0, 0, 10);

    /// <summary>Beside the character as the camera sees it, so that neither hides the other.</summary>
    private static readonly Vector3 TalkingPlace = new(3, 0, -1.6f);

    /// <summary>The oven that the cooking lesson uses, if the house has one.</summary>
    public static InteractiveItem? Oven =>
        HouseManager.Instance.PlacedItems.FirstOrDefault(item => item.Type == InteractiveItemType.Oven);

    private static PlayerController Player => Character.PlayerController!;

    private static House House => HouseManager.Instance.SpawnedHouse;

    private static Vector3 HouseCentre => House.HouseItemsParent.Position;

    private static CameraController Rig => CameraController.Home;

    /// <summary>
    /// The first target that has something shown at the moment; null when no object is running or
    /// none of its targets is on display.
    /// </summary>
    private static Node? FirstTarget =>
        Overlay.Current?.Targets.Select(target => target.Shown).FirstOrDefault(shown => shown is not null);

    public void StartMapAnimation() => StartRoutine(_mapAnim());

    public void MoveCameraToHostel() => Rig.MoveToPosition(HouseCentre + HostelYard, resetRotate: true);

    public void MoveCameraEvent()
    {
        if (EventNeighbour is not { } neighbour)
            return;
        Rig.MoveToPosition(neighbour.Node.Position, resetRotate: true);
        Rig.SetZoom(StreetZoom);
    }

    /// <summary>
    /// The same spot at which the map pan ends; without a map camera nothing happens.
    /// </summary>
    public void MoveCameraToPetShop() =>
        CameraController.Map?.MoveToPosition(new Vector3(MapPanTo, 0, 0), resetRotate: true);

    public void SetZoom(int zoom)
    {
        // The start size is read once, so each frame blends between two fixed ends, unlike the map
        // pan.
        var (rig, from) = (Rig, Rig.Camera.Size);
        rig.Node.Tween("Zoom", ZoomSeconds, t => rig.SetZoom(float.Lerp(from, zoom, t)));
    }

    /// <summary>Hands the camera to the player, without the toast that breaking away from the character would bring.</summary>
    public void ReleaseCamera()
    {
        Shell.ChangeCameraFollow(showFeedback: false, force: false);
        ChangeCameraMovable(true);
    }

    public void CameraFollowToCharacter() => Shell.ChangeCameraFollow(showFeedback: false, force: true);

    public void WalkCharacterToHomeCenter()
    {
        Player.ClearAnimAndWalk(HouseCentre, run: true);
        CameraFollowToCharacter();
    }

    /// <summary>The opening scene: in at the park gate, and on to the nearest thing to a bed.</summary>
    public void WalkCharacterToLie()
    {
        Character.TeleportTo(House.CharacterTutorialSpawnPoint.Position);
        // The step is advanced by the callback handed to this action, so when no seat is found
        // nothing here advances it.
        if (HouseManager.Instance.GetInteractiveItemByAnim(CharacterActions.Sit) is { } bench)
            Player.PlayAction(CharacterActions.Sit, bench, _ => Tutorials.AdvanceTutorial(TutorialStep.ParkCutscene));
        CameraFollowToCharacter();
        Rig.Node.Rotation = Rotations.Yaw(ParkTurn);
        Rig.SetZoom(ParkZoom);
        Player.ShowCharacter(true);
        // Hidden last, so that the teleport and the camera settings are done before the scene is
        // revealed.
        Loading.Hide();
    }

    public void CharacterToIdle() => Player.SetCharacterToIdle();

    public void TeleportCharacterToHome()
    {
        // Within five units of the centre the character is left standing, so nobody nearby is seen
        // to jump.
        if (Player.Node.Position.DistanceTo(HouseCentre) > HomeRadius)
            Player.TeleportTo(HouseCentre);
    }

    public void SpawnVevuv()
    {
        // The guide must already be in NPCs or TempNpcs.
        var guide = NPCManager.Instance.SpawnNPC(Neighbour(NPCManager.GuideId)!, autoAction: true);
        // Being in this list is what lets WalkNeighbourToCharacter find the guide through
        // EventNeighbour, as long as no one comes before them.
        Events.SpawnedEventNpcs.Add(guide);
        Rig.SetFollow(guide.Node, resetZoom: false);
        Rig.ResetRotate();
    }

    /// <summary>Brings the guide over to the character in the park.</summary>
    public void WalkNeighbourToCharacter()
    {
        var floor = Player.FloorPosition;
        EventNeighbour?.PlayAction(
            CharacterActions.Talk,
            floor + TalkingPlace,
            lookAt: floor,
            arrived: _ => Tutorials.AdvanceTutorial(TutorialStep.VevuvMoney)
        );
    }

    public void StartPinboard()
    {
        if (House.Pinboard is not { } pinboard)
            return;
        pinboard.Active = true;
        Rig.SetFollow(pinboard, resetZoom: false);
        Rig.ResetRotate();
        Tutorials.AddTarget(pinboard, TutorialManager.PinboardStage, PinboardObject);
    }

    public void ClickHostelButton() =>
        App.Scenes.Running<HouseButton>().FirstOrDefault(button => button.HouseId == HouseIds.Hostel)?.OnClicked();

    public void ClickToTarget() => (FirstTarget as Button)?.Click();

    /// <summary>For a target that is only the picture of the thing that takes the click.</summary>
    public void ClickToTargetParent()
    {
        // A parent that is a button is clicked; otherwise the event is raised on a touch handle
        // found among the target's parents, if there is one.
        if (FirstTarget?.Parent is Button button)
            button.Click();
        else
            FirstTarget?.InParents<OnTouchHandle>()?.OnTouched.Raise();
    }

    public void TouchPetBox()
    {
        if (FirstTarget is { } box)
            PetManager.Instance.OpenPetBox(box);
    }

    public async void SpawnPetItemsPrefab()
    {
        (await Resources.LoadLater<Template>(PetItemsView.Path, this))?.Instantiate();
        // Advances even if the load came back with nothing, as only the instantiation is skipped
        // then.
        Tutorials.AdvanceTutorial(TutorialStep.PetBox);
    }

    public void OpenPetShop()
    {
        PetManager.Instance.OpenShop("");
        Tutorials.AdvanceTutorial(TutorialStep.PetShop);
    }

    public void OpenCookingMenu()
    {
        if (Oven is { } oven)
            CookManager.Instance.OpenMenu(oven);
        // Advances with or without an oven.
        Tutorials.AdvanceTutorial(TutorialStep.EventCrash);
    }

    // Each step blends from where the camera is, so it arrives well before the time is up.
    private static IEnumerator<Wait> _mapAnim()
    {
        // The pan can be started before the map is open; the map camera is read only once that
        // scene is active.
        while (App.Scenes.Active.Name != SceneNames.CityMap)
            yield return Wait.PhysicsStep;

        var rig = CameraController.Map!.Node;
        var x = MapPanFrom;
        // The blend starts from the current x, not from MapPanFrom: with an eased share of 0.5, x
        // would go from 1000 to 1004 and, at the same share again, to 1006. It stops at 1007.5
        // instead of waiting for the exact end.
        for (var timer = App.PhysicsStepSeconds; x < MapPanArrival; timer += App.PhysicsStepSeconds)
        {
            var t = MathF.Min(1, timer / MapPanSeconds);
            x = float.Lerp(x, MapPanTo, Ease.InOut(t));
            rig.Position = new Vector3(x, 0, 0);
            yield return Wait.PhysicsStep;
        }
        // Closes the last gap of up to half a unit.
        rig.Position = new Vector3(MapPanTo, 0, 0);
        Tutorials.AdvanceTutorial(TutorialStep.Hostel, TutorialStep.EventDay2);
    }
}
