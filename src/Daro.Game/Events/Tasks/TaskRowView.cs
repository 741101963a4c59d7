/*
 * Turns a task or an achievement and its claim state into a row with a picture, texts and a reward
 * button. Both kinds go through Build, so they share one layout. The state decides the look: an
 * open row has a disabled button, a claimable one an enabled button, and a claimed one a tick
 * instead. Rows do not update themselves; the controller builds new ones when a state changes.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

/// <summary>One row of the daily tasks window.</summary>
internal static class TaskRowView
{
    /// <summary>
    /// Shared by the claim button and the "Claimed" mark, so a row keeps its layout when one takes
    /// the other's place.
    /// </summary>
    private const float RewardWidth = 190;

    private static readonly Color CompleteColour = Color.Hex(0xD3F0CF);
    private static readonly Sprite Mask = new PanelSprite(Color.White, Theme.ButtonRadius, "mask");

    public static UiNode OfTask(DailyTaskModel task, ClaimState state, Action claim, out TextButton claimButton)
    {
        // Pressing the picture explains how to do the task. The info mark shows only while the
        // task is open, though the press works in every state.
        var preview = new Button(Mask)
            .OnClick(() => PopUp.Tell("Info", Raw(task.HowToDo)))
            .Holding(
                Icon(TaskIcons.Of(task), 64),
                Icon("info", 34).Named("IconInfo").At(Anchor.BottomRight, 8, -6).Hidden(state != ClaimState.Open)
            );
        claimButton = ClaimButton(Coins(task.Money), state, claim);
        return Build(preview, task.Name, task.Description, state, claimButton).Named($"Task{task.Id}");
    }

    public static UiNode OfAchievement(AchievementModel feat, ClaimState state, Action claim) =>
        Build(
                new Image(Mask).Holding(Icon(TaskIcons.Of(feat), 64)),
                feat.Name,
                feat.Description,
                state,
                ClaimButton(RewardOf(feat), state, claim)
            )
            .Named($"Achievement{feat.Id}");

    /// <summary>
    /// Exactly one of the claim button and the "Collected" mark is visible, since ClaimButton hides
    /// itself in the very state that reveals the mark.
    /// </summary>
    private static UiNode Build(Image preview, string title, string description, ClaimState state, Button claim) =>
        ListRow(
            preview.Named("Preview").Size(88).Tinted(state == ClaimState.Open ? Theme.Cream : CompleteColour),
            Lines(Heading(Raw(title)).Named("Title"), Note(Raw(description)).Named("Description")).Flex(),
            claim,
            Row(Icon("tick", 40), Caption("Claimed").Ink(Theme.GoodInk))
                .Named("Collected")
                .Gap(10)
                .Along(Align.Center)
                .MinWidth(RewardWidth)
                .Hidden(state != ClaimState.Claimed)
        );

    private static TextButton ClaimButton(Wording reward, ClaimState state, Action claim)
    {
        var button = Button(reward, Tone.Go, claim).Named("ButtonClaim").MinWidth(RewardWidth);
        button.Label.Name = "Reward";
        button.Interactable = state == ClaimState.Claimable;
        return button.Hidden(state == ClaimState.Claimed);
    }

    /// <summary>
    /// Names one reward only, and the first match wins: 100 coins with 5 diamonds shows just the
    /// coins, though claiming passes all of them to Payout. For items the count is the whole list's
    /// and the name the first one's, so three equal items read "3x" and their name.
    /// </summary>
    private static Wording RewardOf(AchievementModel feat) =>
        feat switch
        {
            { Money: > 0 } => Coins(feat.Money),
            { Diamond: > 0 } => Diamonds(feat.Diamond),
            { Items: [var first, ..] } => Raw($"{feat.Items.Count}x {NameOrChest(first)}"),
            _ => default,
        };

    /// <summary>
    /// Relies on the chest ids being consecutive: CommonChest gives chest-1 and the next id
    /// chest-2. Any other id must exist in ItemDatabase.
    /// </summary>
    private static string NameOrChest(int itemId) =>
        itemId is >= ItemIds.CommonChest and <= ItemIds.EpicChest
            ? $"<sprite name=chest-{itemId - ItemIds.CommonChest + 1}>"
            : ItemDatabase.Instance.GetById<Item>(itemId)!.Name;
}
