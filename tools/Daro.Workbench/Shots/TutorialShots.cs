/*
 * Lists shots of the tutorial, the administrator's screen and the console. Each entry pairs a name
 * and a starting save with a script of driver calls that brings the game to the moment to be
 * pictured. The save decides which lesson is due, and the script usually follows the tutorial to a
 * named line, with further clicks or waits where the picture needs them.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

/// <summary>
/// The calls in a script are chained, so their order is the order of play: "tutorial-unlocks"
/// reaches WorkPay, waits 20, and only then follows on to WorkUnlocks.
/// </summary>
internal sealed class TutorialShots : IShots
{
    // The console hangs over the top half of the screen.
    private const float BelowTheConsole = 0.3f;

    /// <summary>
    /// The lines passed to FollowTutorialTo are plain strings, so the compiler will not notice when
    /// one is renamed. "tutorial-use" and "tutorial-colour" start from the same save with two
    /// lessons ahead, and the second calls FinishLesson to get past the first of them.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of("tutorial", Saves.Newcomer(), game => game.FollowTutorialTo("FlowerOpenEditor")),
            Shot.Of("tutorial-park", Saves.Newcomer(), game => game.FollowTutorialTo("GuideGreets")),
            Shot.Of("tutorial-drag", Saves.Newcomer(), game => game.FollowTutorialTo("FlowerDrag")),
            Shot.Of(
                "tutorial-floor",
                Saves.DueFor(TutorialStep.Controls),
                game => AtHome.Settle(game).FollowTutorialTo("Walk").Click(game.Item(InteractiveItemType.Seat)).Wait(1)
            ),
            Shot.Of("tutorial-needs", Saves.DueFor(TutorialStep.Needs), game => game.FollowTutorialTo("NeedsEnergy")),
            Shot.Of(
                "tutorial-unlocks",
                Saves.DueFor(TutorialStep.Work),
                game => game.FollowTutorialTo("WorkPay").Wait(20).FollowTutorialTo("WorkUnlocks").Wait(1)
            ),
            Shot.Of(
                "tutorial-dialogue",
                Saves.DueFor(TutorialStep.EventCrash),
                game => game.FollowTutorialTo("CrashDialogue").Wait(11)
            ),
            Shot.Of(
                "tutorial-home",
                Saves.DueFor(TutorialStep.FurnitureFlower),
                game => game.FollowTutorialTo("FlowerDone")
            ),
            Shot.Of(
                "tutorial-use",
                Saves.Tenant(coins: 5000).Before(TutorialStep.FurnitureInteractive, TutorialStep.FurnitureColor),
                game => game.OpenEditor().DragCard("bed7", Saves.MidRoom).Wait(1)
            ),
            Shot.Of(
                "tutorial-colour",
                Saves.Tenant(coins: 5000).Before(TutorialStep.FurnitureInteractive, TutorialStep.FurnitureColor),
                game =>
                    game.OpenEditor()
                        .DragCard("chair01", Saves.MidRoom)
                        .FinishLesson()
                        .Click("ObjectControls/Confirm")
                        .Click(game.Piece("chair01"))
                        .FollowTutorialTo("ColourDone")
            ),
            Shot.Of(
                "tutorial-skills",
                Saves.Furnished().Before(TutorialStep.Skills),
                game => game.Click("CharacterButton").Click("CharacterScreen/Skills").FollowTutorialTo("SkillsPractise")
            ),
            Shot.Of(
                "tutorial-crash-skill",
                Saves.DueFor(TutorialStep.EventCrash),
                game => game.FollowTutorialTo("CrashSkill")
            ),
            Shot.Of(
                "tutorial-cook",
                Saves.DueFor(TutorialStep.EventCrash),
                game => game.FollowTutorialTo("CrashCook").Wait(1)
            ),
            Shot.Of(
                "tutorial-dirt",
                Saves.Owner().Before(TutorialStep.Dirt),
                game =>
                {
                    // The dust is made directly through the manager instead of by playing. The
                    // wait then holds the script until the dirt lesson is the current one, since
                    // there is nothing to follow before that.
                    HouseManager.Instance.GenerateDust(admin: true);
                    game.WaitUntil(() => game.Lesson == TutorialStep.Dirt).FollowTutorialTo("DirtClean");
                }
            ),
            Shot.Of("admin", Administrator(), game => game.Click("AdminButton")),
            Shot.Of(
                "console",
                ShowHomes.Hostel(Saves.Tenant().AsAdministrator()),
                game =>
                    AtHome
                        .Settle(game, BelowTheConsole)
                        .RunCommand("time 19")
                        .Press(Key.Backquote)
                        .Type("script.event crash")
            ),
        ];

    /// <summary>
    /// Built anew on each call. The console shot makes its own administrator from a tenant, because
    /// it needs the hostel room.
    /// </summary>
    private static Saves Administrator() => Saves.Furnished().AsAdministrator();
}
