/*
 * Starts, changes and stops what the character does at a TV or computer, on orders from
 * PlayAction. One walk covers two items: the character goes to the seat, and the screen travels
 * along as a side item. ActiveItem therefore holds the screen before arrival, while Destinations
 * tells what is still being walked to. The arrival callback switches the screen on; a character
 * already seated skips the walk. A TV without a seat in view is watched standing, but a computer
 * without a chair is refused with a message.
 */
namespace Daro.Game.Character;

// The TV and the computer are used from a seat that is an item of its own.
public sealed partial class CharacterManager
{
    private static bool IsWayToWatch(CharacterActions action) =>
        action is CharacterActions.Lie or CharacterActions.Sit or CharacterActions.LieSide;

    private static InteractiveItem? SeatInFrontOf(InteractiveItem tv) =>
        tv.ItemsInView.FirstOrDefault(item => item.InteractiveWithAnims.Exists(IsWayToWatch));

    /// <summary>Switches the TV on, or off if the character is watching it.</summary>
    private void WatchTv(PlayerController player, InteractiveItem tv, CharacterActions action)
    {
        if (player.ActiveItem.ContainsKey(tv))
        {
            // With the TV as the one active item she is standing, so all activity ends. With a
            // seat as well, Count is 2 and just the TV is dropped, which leaves her seated or
            // still walking there.
            if (player.ActiveItem.Count == 1)
                player.SetCharacterToIdle();
            else
                StopUsing(player, [tv]);
        }
        else if (SeatInFrontOf(tv) is not { } seat)
            WalkTo(player, tv, CharacterActions.TV, _ => SettleDownToWatch(tv));
        else if (player.ActiveItem.ContainsKey(seat) && !player.Destinations.Contains(seat))
        {
            // WalkTo restarts the timers and records the use; without a walk both must be done
            // here.
            RestartActionTimers();
            SwitchOn(tv);
            player.ActiveItem[tv] = new ItemUse(action, tv.GetFreeSlotDestination(action));
        }
        else
        {
            // Find cannot miss, as SeatInFrontOf returns just seats that offer such a pose. Room
            // is made for the lying poses and not for sitting.
            var pose = seat.InteractiveWithAnims.Find(IsWayToWatch);
            if (pose != CharacterActions.Sit)
                MakeRoomOn(seat, pose, player);
            WalkTo(player, seat, pose, Arrived, sideItems: new() { [tv] = action });

            void Arrived(Node slot)
            {
                seat.SetSlotStat(pose, slot, true);
                // The player may have called the programme off on the way.
                if (player.ActiveItem.ContainsKey(tv))
                    SettleDownToWatch(tv);
            }
        }
    }

    private void SettleDownToWatch(InteractiveItem tv)
    {
        SwitchOn(tv);
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.WatchTv);
    }

    private void SwitchOn(InteractiveItem tv)
    {
        StartVisual(tv);
        Visuals?.ShowProgress(Character.Fun, Needs.Full);
    }

    private void UseComputer(PlayerController player, InteractiveItem computer, CharacterActions action)
    {
        // The chair is reached through the snap points that join it to the computer; a missing
        // link anywhere gives no chair.
        if (computer.SnappedToSnapPoint?.RelatedSnapPoint?.SnappedInteractiveItem.OrNull() is not { } chair)
        {
            PopUp.Tell("Info", "UnableToUsePC");
            return;
        }
        if (!player.ActiveItem.TryGetValue(computer, out var use) || !player.ActiveItem.ContainsKey(chair))
        {
            WalkTo(player, chair, CharacterActions.Sit, Arrived, computer.Node.Position, new() { [computer] = action });
            return;
        }

        // The new action is stored before the check for arrival. If Chat is ordered on the way to
        // Game, the method returns below and Arrived later reads Chat from ActiveItem.
        player.ActiveItem[computer] = use with { Action = action };
        if (player.Destinations.Contains(computer))
            return;
        // use still holds the earlier action, since with made a copy. Choosing the same program
        // again keeps the timers running.
        if (action != use.Action)
            RestartActionTimers();
        RunProgram(computer, action);

        void Arrived(Node slot)
        {
            chair.SetSlotStat(CharacterActions.Sit, slot, true);
            RunProgram(computer, player.ActiveItem[computer].Action);
            StartVisual(computer);
        }
    }

    private void RunProgram(InteractiveItem computer, CharacterActions action)
    {
        var info = action.Info();
        computer
            .Node.GetOrNull<Furniture>()
            ?.SetVisual(texture: Resources.Load<Texture>(FurniturePaths.ComputerScreen(info.Icon)));
        // A program that gives Fun shows the Fun bar, and any other shows Social.
        ShowNeedProgress(info.Fun > 0 ? Character.Fun : Character.Social);
        if (action == CharacterActions.Game)
            EventQuestManager.Instance.CompleteTask(DailyTaskIds.PlayComputerGame);
        else if (action == CharacterActions.Chat)
            EventQuestManager.Instance.CompleteTask(DailyTaskIds.ChatOnline);
    }
}
