/*
 * Writes the stages of the event days as lists of objects that TutorialOverlay plays from first to
 * last. What an object Does runs as it begins; it ends by a press, after its time, or once its
 * Until holds. One whose If fails, or whose target does not turn up, gives way to the object named
 * in OrElse, or to the next where none is named. The conditions and most targets are lambdas, read
 * while the stage plays and not when it is written. The numbers noted beside some objects are
 * their places in the stage, counted from 1, by which AddTarget finds them, so an object put in
 * before them shifts them.
 */
using static Daro.Game.Tutorial.TutorialController;

namespace Daro.Game.Tutorial;

// The four days after the first, on which the neighbours introduce themselves.
internal sealed partial class TutorialScript
{
    /// <summary>
    /// These names serve both as an object's own name and as the OrElse of others. The overlay
    /// searches for them within the running stage only, so the object must be in the same stage as
    /// those that fall back on it, and after them.
    /// </summary>
    private const string CrashFarewell = "CrashFarewell";
    private const string HuntOver = "HuntOver";
    private const string GuideBeach = "GuideBeach";
    /// <summary>
    /// Holds only while the soup simmers: CrashTakeSoup sets the speed back to 1, and so does
    /// ClearScreen when the lesson is given up before that.
    /// </summary>
    private const int CookingSpeed = 2;

    /// <summary>After this long the hand gives away where the treasure lies.</summary>
    private const float SearchAloneSeconds = 25;

    /// <summary>The minute of the free period by which the guide should have come.</summary>
    private const int GuideOverdue = 182;

    /// <summary>
    /// Null until the hunt's map has been spawned, and whenever the spawned map is of another kind.
    /// It is looked up afresh at each use, so the lambdas below see the map come and go.
    /// </summary>
    private static TreasureHunt? Hunt => EventQuestManager.Instance.SpawnedEventMap as TreasureHunt;

    /// <summary>
    /// The overlay finds a stage by its step, not by its place here, so each step needs a single
    /// stage.
    /// </summary>
    private IEnumerable<TutorialStage> EventDays() => [Visit(), Introduction(), Crash(), Treasure(), GuidesReturn()];

    /// <summary>
    /// The HUD is hidden from the first object and must be back by VisitorOpenMap, which points at
    /// a button on it. VisitorChats takes no time, so the stage does not wait for the dialogue it
    /// starts.
    /// </summary>
    private TutorialStage Visit() =>
        Stage(
            TutorialStep.EventDay2,
            Scene("VisitorComes")
                .For(LongestWalk)
                .Does(HideHud, ClearCast, () => act.SpawnEventNpc(EventScene.Visitor)),
            Ask("VisitorKnocks") // 2: the visitor
                .OnClick(() => act.TouchNpcAction(TutorialStep.EventDay2))
                .Does(ZoomIn),
            Ask("VisitorTalk"), // 3: the talk button
            // Free to move again, she can take a seat once the visitor is in, rather than wait behind the door.
            Scene("DoorIsAnswered").For(LongestWalk).Does(() => act.ChangeCharacterMovable(true)),
            Tell("VisitorGreets")
                .Does(() => Befriend(Cast.Visitor), act.RecordStep, From(SpeechDetail.VisitorIntroducesHerself)),
            Ask("VisitorOpenMap").At(Hud("MapButton")).Does(ShowHud, From(SpeechDetail.Visitor)),
            Hold("MapLoads"),
            Hold("MapPans").Does(act.StartMapAnimation),
            Ask("VisitorPin")
                .At(Pin($"Neighbour{Cast.Visitor}"))
                .OnClick(() => act.OpenNpcProfile(Cast.Visitor))
                .Does(From(SpeechDetail.Visitor)),
            Tell("VisitorProfile")
                .At(In<NPCProfileController>(profile => Named(profile.Node, "NeighbourAsk")?.Parent))
                .Does(From(SpeechDetail.Visitor)),
            Ask("VisitorCloseProfile").At(CloseButtonOf<NPCProfileController>()).Does(From(SpeechDetail.Visitor)),
            Ask("VisitorGoHome").At(Hud("BackHomeButton")).Does(From(SpeechDetail.Visitor)),
            Tell("VisitorStays").Does(From(SpeechDetail.Visitor), act.CameraFollowToCharacter),
            Cue("VisitorChats", () => act.StartEventDialog(EventDialogue.Day2))
        );

    /// <summary>
    /// CafeRead lasts until RandomEventDialog is closed, so it has to follow CafeResult, which
    /// starts the event's end.
    /// </summary>
    private TutorialStage Introduction() =>
        Stage(
            TutorialStep.EventDay3,
            Hold("PhoneRings").For(0.5f).Does(() => Befriend(Cast.Visitor)),
            Tell("CafeInvitation").Does(From(SpeechDetail.Visitor)),
            Cue("CafeResult", act.RecordStep, () => act.StartEventEnd(EventEnd.Day3Result)),
            FreePlay("CafeRead").Until(IsClosed<RandomEventDialog>),
            Tell("CafeGoodbye").Does(From(SpeechDetail.CompanionToPlayer))
        );

    /// <summary>
    /// When CanCook fails at CrashOven, the seventh object, the overlay goes straight to
    /// CrashFarewell, the seventeenth, and the lesson in between is left out. CrashGoodbye names no
    /// fallback, so without a neighbour it gives way to CrashOver. That one shows the HUD again on
    /// either path, since Speech5 hid it and CrashOven may not have run.
    /// </summary>
    private TutorialStage Crash() =>
        Stage(
            TutorialStep.EventCrash,
            Speech("Speech5")
                .Does(HideHud, ClearCast, act.CameraFollowToCharacter, () => act.SpawnEventNpc(EventScene.Accident)),
            Scene("CrashSite").For(2 * CameraGlide).Does(act.MoveCameraEvent),
            Ask("CrashLook") // 3: the fallen neighbour
                .OnClick(() => act.TouchNpcAction(TutorialStep.EventCrash))
                .Does(ZoomIn),
            Ask("CrashTalk"), // 4: the talk button
            Scene("RunsToHelp").For(LongestWalk),
            Scene("CrashDialogue").If(HasCompany).Does(() => act.StartEventDialog(EventDialogue.Crash)),
            Ask("CrashOven") // 7: the oven
                .If(CanCook)
                .OrElse(CrashFarewell)
                .OnClick(act.OpenCookingMenu)
                .Does(act.RecordStep, ShowHud, From(SpeechDetail.PedestrianToPlayer)),
            Lesson(Ask("CrashRecipe")), // 8: the soup's button
            Lesson(Ask("CrashCook")), // 9: the cook button
            Lesson(Meanwhile("CrashSimmers")).Until(SoupIsOff).Does(RunClock, () => act.SetGameSpeed(CookingSpeed)),
            Lesson(Ask("CrashTakeSoup")) // 11: the oven's bubble
                .OnClick(act.ClickToTarget)
                .Does(act.HoldAllControl, () => act.SetGameSpeed(1)),
            Lesson(Tell("CrashSoupDone")),
            Lesson(Ask("CrashOpenCharacter")).At(Hud("CharacterButton")),
            Lesson(Ask("CrashSkillsTab")).At(In<CharacterScreenController>(screen => screen.Tabs.Tabs[1])),
            Lesson(Tell("CrashSkill")).AtTarget(), // 15: the cooking skill's row
            Lesson(Ask("CrashCloseCharacter"))
                .At(CloseButtonOf<CharacterScreenController>())
                .Until(IsClosed<CharacterScreenController>),
            Cue(CrashFarewell, ClearScreen),
            Scene("CrashGoodbye").If(HasCompany).Does(HideHud, () => act.StartEventDialog(EventDialogue.CrashFarewell)),
            Cue("CrashOver", ShowHud)
        );

    /// <summary>
    /// HuntLoads ends as soon as the map is there, or after twice CameraGlide without it. In the
    /// second case HuntArrival fails its If and the overlay skips to HuntOver, the ninth object, so
    /// HuntOver must cope with having no hunt: it closes the map only if there is one, and records
    /// the step itself.
    /// </summary>
    private TutorialStage Treasure() =>
        Stage(
            TutorialStep.EventDay4,
            Tell("HuntInvitation")
                .Does(ClearCast, () => Befriend(Cast.Companion), From(SpeechDetail.CompanionToPlayer)),
            Hold("HuntLoads").For(2 * CameraGlide).Until(() => Hunt is not null).Does(act.StartEventMap),
            Scene("HuntArrival")
                .If(() => Hunt is not null)
                .OrElse(HuntOver)
                .For(1)
                .Does(act.HoldAllControl, PassAnHour, () => act.SpawnEventNpc(EventScene.TreasureHunter)),
            Tell("HuntDetector").Does(From(SpeechDetail.Companion)),
            Hint("HuntSearch")
                .At(() => TutorialOverlay.Instance.Age > SearchAloneSeconds ? Hunt?.SelectedSpawnPoint : null)
                .Does(From(SpeechDetail.Companion), act.PlayEventMap, LetExplore),
            Ask("HuntChest") // 6: the chest
                .OnClick(act.ClickToTargetParent)
                .Does(From(SpeechDetail.Companion), act.HoldAllControl),
            Tell("HuntKey").Does(From(SpeechDetail.Companion), act.RecordStep, () => act.GiveItem(ItemIds.ChestKey)),
            Ask("HuntLeave").At(() => Hunt?.CloseButton).Does(From(SpeechDetail.Companion)),
            Cue(
                HuntOver,
                () => Hunt?.Close(),
                act.RecordStep,
                act.HoldAllControl,
                ShowHud,
                act.CameraFollowToCharacter
            ),
            Tell("HuntUnlocks"),
            Tell("HuntChests").At(Hud("ButtonChest")),
            Cue("ChestsOpen", () => act.ShowPrefab("ChestInventory"))
        );

    /// <summary>
    /// WaitVevuv ends at minute 182 of the free period, or earlier if that period is over.
    /// GuideIsDue then takes back the control that was given for the wait. GuideBeach is reached
    /// with or without the guide's visit, so showing the HUD, recording the step and starting the
    /// countdown belong there.
    /// </summary>
    private TutorialStage GuidesReturn() =>
        Stage(
            TutorialStep.EventDay5,
            Tell("GuideCalls").Does(From(SpeechDetail.GuideToPlayer)),
            FreePlay("WaitVevuv")
                .Does(act.FreeAllControl)
                .Until(() => !IsEvening() || Clock.CurrentPeriodTime >= GuideOverdue),
            Cue("GuideIsDue", ClearScreen, act.HoldAllControl),
            // If the evening went by while the game was minimised, she only calls about the beach.
            Scene("GuideReturns").If(IsEvening).OrElse(GuideBeach).For(5).Does(HideHud, ClearCast, act.SpawnVevuv),
            Speech("Speech6").Does(act.WalkCharacterToHomeCenter, ZoomIn),
            Tell("GuideProud").Does(From(SpeechDetail.GuideToPlayer)),
            Tell(GuideBeach).At(Hud("EventButton")).Does(ShowHud, act.RecordStep, act.StartBeachEventCountdown),
            Cue("GuideChats", () => act.StartEventDialog(EventDialogue.Day5))
        );

    /// <summary>Something that happens between two objects, and takes no time.</summary>
    private static TutorialObject Cue(string name, params Action[] actions) => Hold(name).For(0).Does(actions);

    /// <summary>
    /// Goes by the free period, not by the hour. GuidesReturn asks it twice, to end the wait and
    /// then to choose whether the guide still comes.
    /// </summary>
    private static bool IsEvening() => Clock.InGameStatus == InGameStatus.Free;

    /// <summary>
    /// The scenes that ask this have no fallback, so without a neighbour they are skipped one at a
    /// time.
    /// </summary>
    private static bool HasCompany() => EventNeighbour is not null;

    /// <summary>
    /// Asked once, as CrashOven is about to begin. An energy of 0.5 is too little, 1 is enough; a
    /// missing oven or one in use also rules the lesson out.
    /// </summary>
    private static bool CanCook() =>
        Oven is { } oven && !CookManager.Instance.IsInUse(oven) && Character.Character.Energy >= 1;

    /// <summary>Nothing is on the stove, and the character is not on the way to it.</summary>
    private static bool SoupIsOff() =>
        Character.PlayerController?.Destinations.Count == 0
        && (Oven is not { } oven || !CookManager.Instance.IsInUse(oven));

    /// <summary>A part of the cooking lesson, which is given up as soon as any of it cannot go on.</summary>
    private TutorialObject Lesson(TutorialObject part) =>
        part.OrElse(CrashFarewell).Does(From(SpeechDetail.PedestrianToPlayer));

    /// <summary>The last day starts at the same minute as the hunt, and must not follow it at once.</summary>
    private void PassAnHour() =>
        act.SetGameTime(Math.Min((int)Clock.CurrentGeneralTime + 60, DayPeriod.MinutesPerDay - 1));

    private void ClearScreen()
    {
        GameManager.Instance.ForceClose(closeMap: true);
        // A lesson given up while the soup simmers never reaches CrashTakeSoup, and without this
        // the game would go on at double speed.
        act.SetGameSpeed(1);
    }

    /// <summary>
    /// Where a list of actions also spawns someone, this stands before the spawn, so that the
    /// clean-up does not come after the newcomer.
    /// </summary>
    private void ClearCast() => act.StartEventEnd(EventEnd.CleanUp);

    /// <summary>
    /// Gives back camera and character for the search, after HuntArrival held all control;
    /// HuntChest takes them away again.
    /// </summary>
    private void LetExplore()
    {
        act.ChangeCameraMovable(true);
        act.ChangeCharacterMovable(true);
    }
}
