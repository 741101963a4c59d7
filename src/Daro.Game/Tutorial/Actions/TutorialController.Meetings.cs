/*
 * Stages the meetings with the event-day neighbours. For the visitor and the fallen neighbour,
 * TouchNpcAction opens a one-button menu; pressing it runs AnswerTheDoor or RunToHelp, which sends
 * the character over and goes on once they arrive. AdvanceTutorial is called at the touch, at the
 * press and after the arrival, which keeps the tutorial in step with the scene. The companion is
 * met without a walk, through the result window that StartEventEnd opens.
 */
namespace Daro.Game.Tutorial;

// How the character comes to meet the neighbours of the event days.
public sealed partial class TutorialController
{
    private const int Day2TalkObject = 3;
    private const int CrashTalkObject = 4;
    private const int OvenObject = 7;

    /// <summary>
    /// Both applied to the character and shown in the result window, so the two agree.
    /// </summary>
    private static readonly RandomEventOptionResult Day3Gains = new()
    {
        Experience = 30,
        Fun = 20,
        Social = 20,
    };

    private static readonly Vector3 InsideTheDoor = new(10.6f, 0.3f, -17);
    private static readonly Vector3 Kerbside = new(4.67f, 0, 20.27f);

    /// <summary>Offers the one thing that can be done with the visitor at the door, or with the fallen neighbour.</summary>
    public void TouchNpcAction(TutorialStep day)
    {
        if (EventNeighbour is not { } neighbour)
            return;

        // Any step other than EventDay2 is taken as the fall in the street.
        var isAtDoor = day == TutorialStep.EventDay2;
        Action<PlayerController> talk = isAtDoor ? AnswerTheDoor : RunToHelp;
        UIManager.Instance.ShowInteractionMenu(false);
        var buttons = UIManager.Instance.CreateInteractionMenu(
            neighbour.Node.Position + Vector3.UnitY,
            [new MenuRow(CharacterActions.Chat.Info().Icon, () => talk(neighbour))]
        );
        Tutorials.AdvanceTutorial(day);
        Tutorials.AddTarget(
            buttons[0],
            isAtDoor ? TutorialManager.EventDay2Stage : TutorialManager.EventCrashStage,
            isAtDoor ? Day2TalkObject : CrashTalkObject
        );
    }

    public void StartEventEnd(EventEnd end)
    {
        if (end == EventEnd.Day3Result)
        {
            MeetTheCompanion();
            return;
        }
        // The talk stops first, so that it does not go on speaking for neighbours who are being
        // deleted.
        StopDialogCoroutine();
        NPCManager.Instance.DeleteSpawnedNPCs(all: false);
        Events.SpawnedEventNpcs.Clear();
    }

    /// <summary>Makes a neighbour familiar, making them up first if they have never been seen.</summary>
    public static NPCSave Befriend(int id)
    {
        // Neighbour looks in both NPCs and TempNpcs before a new one is made under this id.
        var neighbour = Neighbour(id) ?? NPCManager.Instance.GenerateNPC(withPhoto: true, id);
        NPCManager.Instance.SetFamiliar(id);
        return neighbour;
    }

    private static void MeetTheCompanion()
    {
        Character.AddExperience(Day3Gains.Experience, animated: true);
        Character.AddFun(Day3Gains.Fun);
        Character.AddSocial(Day3Gains.Social);
        Character.SaveCharacter();

        // Looking up the names also befriends the visitor and the companion, so both are familiar
        // before the window opens.
        var story = Texts.Format("SE-Day3-Result", NameOf(Cast.Visitor), NameOf(Cast.Companion));
        Resources
            .Instantiate<RandomEventDialog>(RandomEventView.Path)
            .Tell("UI/random-event-new-npc", story, Day3Gains);

        static string NameOf(int id) => RichText.Escape(Befriend(id).Name);
    }

    private void AnswerTheDoor(PlayerController visitor)
    {
        Tutorials.AdvanceTutorial(TutorialStep.EventDay2);
        Player.PlayAction(
            CharacterActions.Talk,
            InsideTheDoor,
            lookAt: visitor.Node.Position,
            arrived: _ => LetIn(visitor)
        );
    }

    private void LetIn(PlayerController visitor)
    {
        Rig.SetFollow(null, resetZoom: false);
        // The visitor chooses before the character does, so that FreeSeat can leave out the seat
        // they are heading for.
        NPCManager.Instance.SelectAction(visitor);
        NPCManager.Instance.SetFamiliar(Cast.Visitor);
        // With no free seat the character is given nothing to do, and the tutorial advances all
        // the same.
        if (FreeSeat() is { } seat)
            Character.PlayAction(CharacterActions.Sit, seat);
        Tutorials.AdvanceTutorial(TutorialStep.EventDay2);
    }

    /// <summary>Any seat but the one the visitor has just set off for, which the character would be refused.</summary>
    private static InteractiveItem? FreeSeat() =>
        HouseManager
            .Instance.PlacedItems.Where(item =>
                item.InteractiveWithAnims.Contains(CharacterActions.Sit)
                && CharacterManager.IsFree(item, CharacterActions.Sit)
            )
            .PickRandom();

    private void RunToHelp(PlayerController fallen)
    {
        Tutorials.AdvanceTutorial(TutorialStep.EventCrash);
        CameraFollowToCharacter();
        Player.PlayAction(
            CharacterActions.Talk,
            Kerbside,
            lookAt: fallen.Node.Position,
            arrived: _ => Tutorials.AdvanceTutorial(TutorialStep.EventCrash),
            run: true
        );
    }
}
