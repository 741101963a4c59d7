/*
 * Builds the stages of the first day, from waking in the park through renting a home, a round of
 * lessons, a night's sleep and a working day. A stage is a fixed list of objects that carry the
 * texts, the targets to point at, the actions to run and the conditions that end a wait. Chapter
 * gives each stage an ending that closes its step, asks TutorialManager.DueStep what follows and
 * starts that, so the chain rests on the saved steps and on whether the character still lives in
 * the park. Targets and conditions are lambdas, looked up while the tutorial plays, because
 * windows and pieces do not exist yet when the script is written.
 */
namespace Daro.Game.Tutorial;

// From a bench in the park to the first day's pay. Each of these stages leads straight into the next.
internal sealed partial class TutorialScript
{
    public const int WelcomeCoins = 200;

    private const int BenchZoom = 10;
    private const int RoomZoom = 13;
    /// <summary>
    /// In minutes of the day, 1410. Needs sets the clock to it and then waits for a smaller
    /// reading: 1410 to 1439 keep the wait going, and the wrap to 0 at midnight ends it.
    /// </summary>
    private const int HalfPastEleven = 23 * 60 + 30;
    private const int WorkingSpeed = 3;
    private const int SleepingSpeed = 4;

    private static CharacterManager Character => CharacterManager.Instance;

    /// <summary>
    /// Read afresh at each call, since renting changes the answer halfway through the Hostel stage.
    /// </summary>
    private static bool LivesInPark => Character.Character.Data.ActiveHouse == HouseIds.Park;

    private IEnumerable<TutorialStage> FirstDay() =>
        [Park(), Gift(), Hostel(), Controls(), Flower(), Job(), Wardrobe(), Tasks(), Needs(), Night(), Work()];

    private TutorialStage Park() =>
        Chapter(
            TutorialStep.ParkCutscene,
            Scene("Arrive").For(LongestWalk).Does(HideHud, act.WalkCharacterToLie, act.HideBlackScreen),
            Speech("Speech1").Does(() => act.SetZoom(BenchZoom)),
            Speech("Speech2"),
            Speech("Speech3")
        );

    /// <summary>
    /// ShowHud has to come before GuideGives, because Hud finds only nodes that are shown and would
    /// return null for a hidden MoneyBudget. The step is recorded in the same object that pays the
    /// coins.
    /// </summary>
    private TutorialStage Gift() =>
        Chapter(
            TutorialStep.VevuvMoney,
            Scene("GuideArrives").For(LongestWalk).Does(HideHud, act.SpawnVevuv, act.WalkNeighbourToCharacter),
            Tell("GuideGreets").Does(From(SpeechDetail.GuideToPlayer), act.CameraFollowToCharacter),
            Tell("GuideOffers").Does(ShowHud),
            Tell("GuideGives").At(Hud("MoneyBudget")).Does(act.RecordStep, () => act.GiveMoney(WelcomeCoins))
        );

    /// <summary>
    /// The map has to load before HostelPin, as Pin searches the city map's scene and finds nothing
    /// without it. MovesIn then checks that the rent went through before the yard is shown.
    /// </summary>
    private TutorialStage Hostel() =>
        Chapter(
            TutorialStep.Hostel,
            Ask("HostelOpenMap").At(Hud("MapButton")).Does(ShowHud, act.CharacterToIdle, TurnToNight),
            Hold("MapLoads"),
            Hold("MapPans").Does(act.StartMapAnimation),
            Ask("HostelPin").At(Pin("House1")).OnClick(act.ClickHostelButton),
            Ask("HostelRent")
                .At(In<HouseInfoController>(window => Named(window.Node, nameof(HouseAction.Rent))))
                .Showing(In<HouseInfoController>(window => window.Preview)),
            Hold("MovesIn").For(0.5f).Does(MoveInOrTryAgain),
            Scene("HostelYard").For(2).Does(HideHud, act.MoveCameraToHostel),
            Speech("Speech4").Does(act.WalkCharacterToHomeCenter, ZoomIn)
        );

    /// <summary>
    /// The Walk hint lasts until the character sets off. Walks then ends when the character stops,
    /// or after 4 seconds if the walk is longer.
    /// </summary>
    private TutorialStage Controls() =>
        Chapter(
            TutorialStep.Controls,
            Tell("ControlsWelcome").Does(HideHud, act.WalkCharacterToHomeCenter),
            Hint("Rotate").Does(act.ReleaseCamera),
            Hint("Zoom"),
            Hint("Walk")
                .Does(act.CharacterToIdle, () => act.ChangeCharacterMovable(true))
                .OffTheFloor("WalkFloor")
                .Until(IsWalking),
            FreePlay("Walks").For(4).Until(() => !IsWalking())
        );

    /// <summary>
    /// Spawning the placeholders must come before showing the flower's: spawning ends by hiding
    /// them all, and there is nothing to show until they exist.
    /// </summary>
    private TutorialStage Flower() =>
        Chapter(
            TutorialStep.FurnitureFlower,
            Tell("FlowerIdea")
                .Does(ShowHud, act.CharacterToIdle, act.TeleportCharacterToHome, act.CameraFollowToCharacter),
            Ask("FlowerOpenEditor").At(Hud("DecorationButton")),
            Ask("FlowerDrag") // 3: the flower's card
                .DraggedTo(TutorialManager.Instance.GetActivePlaceholderFurniture)
                .Does(
                    LockLists,
                    act.SpawnPlaceHolderFurnitures,
                    () => act.ShowPlaceholderFurniture(PlaceholderTemplate.Flower)
                ),
            Ask("FlowerConfirm")
                .At(In<DecorationController>(editor => editor.ConfirmButton))
                .Showing(() => HouseManager.Instance.SelectedObject)
                .Does(act.DestroyFurniturePlaceHolders),
            Hold("FlowerStands").For(0.6f).Does(act.RecordStep),
            Tell("FlowerDone").Showing(FlowerPlaced).Does(act.CloseDecoration, act.CameraFollowToCharacter)
        );

    /// <summary>
    /// Takes the last match in the list if several such flowers stand in the house, and gives null
    /// if there is none.
    /// </summary>
    private static Node? FlowerPlaced() =>
        HouseManager.Instance.PlacedItems.LastOrDefault(piece => piece.ItemId == ItemIds.TutorialFlower)?.Node;

    /// <summary>
    /// JobApply names no target of its own, as the game hands it one for object 3. With another
    /// object put in at the top, that target would land on JobOffers instead.
    /// </summary>
    private TutorialStage Job() =>
        Chapter(
            TutorialStep.Job,
            Ask("JobOpen").At(Hud("JobsButton")),
            Ask("JobOffers").At(In<JobScreenController>(screen => screen.JobsTab)),
            Ask("JobApply").Does(LockLists), // 3: the first job's button
            Ask("JobClose").At(CloseButtonOf<JobScreenController>()).Does(act.RecordStep)
        );

    private TutorialStage Wardrobe() =>
        Chapter(
            TutorialStep.Wardrobe,
            Ask("WardrobeOpen").At(Hud("CharacterButton")),
            Tell("WardrobeLook"),
            Ask("WardrobeTry").Does(LockLists), // 3: a top that can be bought
            Ask("WardrobeBuy")
                .At(In<CharacterScreenController>(screen => screen.BuyButton))
                .Showing(In<CharacterScreenController>(screen => screen.Turntable.Preview)),
            Ask("WardrobeClose").At(CloseButtonOf<CharacterScreenController>()).Does(act.RecordStep)
        );

    private TutorialStage Tasks() =>
        Chapter(
            TutorialStep.DailyTask,
            Ask("TasksOpen").At(Hud("TaskButton")),
            Ask("TasksClaim").Does(LockLists), // 2: the finished task's button
            Ask("TasksClose").At(CloseButtonOf<DailyTasksController>()).Does(act.RecordStep)
        );

    // A wait for a period also watches the clock: time that passes while the game is minimised starts none.
    private TutorialStage Needs() =>
        Chapter(
            TutorialStep.Needs,
            NeedBars("NeedsEnergy", ItemProp.Energy),
            NeedBars("NeedsMood", ItemProp.Fun, ItemProp.Social),
            NeedBars("NeedsBody", ItemProp.Hygiene, ItemProp.Bladder),
            Tell("NeedsFurniture").Does(act.StopNeedNotifies),
            Ask("NeedsSpeed").At(Hud("IconContainer")).Does(() => act.SetGameTime(HalfPastEleven)),
            Meanwhile("NeedsMidnight").Does(RunClock).Until(() => Clock.CurrentGeneralTime < HalfPastEleven)
        );

    /// <summary>
    /// Each KeepTo puts the clock back into the period that its button belongs to, in case time has
    /// moved on. SleepNight ends as soon as the status is no longer Sleep.
    /// </summary>
    private TutorialStage Night() =>
        Chapter(
            TutorialStep.SleepMorning,
            Ask("SleepGo").At(Hud("ActionButton")).Does(() => KeepTo(DayPeriod.Sleep), act.CameraFollowToCharacter),
            Meanwhile("SleepNight")
                .Does(RunClock, () => act.SetGameSpeed(SleepingSpeed))
                .Until(() => Clock.InGameStatus != InGameStatus.Sleep),
            Ask("SleepGoToWork")
                .At(Hud("ActionButton"))
                .Does(act.HoldAllControl, () => KeepTo(DayPeriod.Morning))
                .Until(() => Clock.InGameStatus != InGameStatus.Morning)
        );

    /// <summary>
    /// Leaving ends once the character is no longer heading for the job, which includes having no
    /// PlayerController. WorkPay points at whichever collect button is active, and sets the speed
    /// back to 1 after the faster night and working day.
    /// </summary>
    private TutorialStage Work() =>
        Chapter(
            TutorialStep.Work,
            Hold("LeavesForWork")
                .For(LongestWalk)
                .Until(() => Character.PlayerController?.WalkingTo != CharacterActions.Job),
            Meanwhile("WorkDay")
                .Does(RunClock, () => act.SetGameSpeed(WorkingSpeed))
                .Until(() => Clock.InGameStatus != InGameStatus.Work),
            Ask("WorkPay")
                .At(
                    In<BackFromWorkController>(pay =>
                        pay.ButtonConfirm.Active ? pay.ButtonConfirm : pay.VIPCollectButton
                    )
                )
                .Showing(In<BackFromWorkController>(pay => pay.Bonuses))
                .Showing(In<BackFromWorkController>(pay => pay.GrandTotal))
                .Does(act.RecordStep, act.HoldAllControl, () => act.SetGameSpeed(1))
                .Until(IsClosed<BackFromWorkController>),
            Tell("WorkUnlocks").At(Hud("ButtonList")).Does(ShowHud),
            Tell("WorkFarewell").Does(From(SpeechDetail.GuideToPlayer))
        );

    private static bool IsWalking() => Character.PlayerController?.AnimStatus == CharacterActions.Walk;

    /// <summary>
    /// Adds one target for each need to a single text: Fun and Social give FunNeed and SocialNeed.
    /// Stopping the notifies first clears those of the bars before.
    /// </summary>
    private TutorialObject NeedBars(string name, params ItemProp[] needs) =>
        needs
            .Aggregate(Tell(name), (told, need) => told.At(Hud($"{need}Need")))
            .Does(act.StopNeedNotifies, act.PlayNeedNotify);

    /// <summary>
    /// Replaces the ending that Stage set, so EndChapter has to call End itself or the controls
    /// would stay held.
    /// </summary>
    private TutorialStage Chapter(TutorialStep step, params List<TutorialObject> objects) =>
        Stage(step, objects) with
        {
            Ending = () => EndChapter(step),
        };

    private void EndChapter(TutorialStep step)
    {
        // Must come first: DueStep reads the completed steps, and StartTutorial turns down a new
        // step while another is active.
        End(step);
        var tutorials = TutorialManager.Instance;
        // With Job as the latest step done, this gives the next one in use after it. After Work it
        // gives None, and the chain stops.
        if (TutorialManager.DueStep(tutorials.CompletedTutorials, LivesInPark) is not TutorialStep.None and var next)
            tutorials.StartTutorial(next);
    }

    /// <summary>
    /// A character who still lives in the park has not rented. The windows and the map are then
    /// closed, and the stage starts over from its request to open the map.
    /// </summary>
    private void MoveInOrTryAgain()
    {
        if (!LivesInPark)
        {
            act.RecordStep();
            return;
        }
        GameManager.Instance.ForceClose(closeMap: true);
        act.ResetStage();
    }

    /// <summary>
    /// Leaves the clock alone within the period, so a night already under way is not rewound to its
    /// start.
    /// </summary>
    private void KeepTo(DayPeriod period)
    {
        if (Clock.InGameStatus != period.Status)
            act.SetGameTime(period.Start);
    }

    private void TurnToNight() => act.SetGameTime(TutorialManager.StartingMinuteOf(TutorialStep.Hostel));

    private void ZoomIn() => act.SetZoom(RoomZoom);

    private void ShowHud() => act.SetGameplayUI(true);

    private void HideHud() => act.SetGameplayUI(false);

    /// <summary>
    /// StartTutorial pauses the clock, so an object that waits for game time to pass has to call
    /// this or its condition would never come true.
    /// </summary>
    private void RunClock() => act.PauseGameTime(false);

    /// <summary>
    /// End turns scrolling back on, so a stage that locks the lists need not undo it.
    /// </summary>
    private void LockLists() => act.SetScrollRects(false);
}
