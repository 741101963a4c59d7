/*
 * Checks the reminders that are scheduled when the player leaves by pausing or quitting, and that
 * resuming withdraws them. The fake notification service keeps what was scheduled, so channels,
 * times and texts can be read directly. Expected times are derived from the game's own clock,
 * which makes them repeatable.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class NotificationTests
{
    [Fact]
    public void Leaving_schedules_the_reminders_and_coming_back_withdraws_them()
    {
        var courses = EducationDatabase.Instance.Educations;
        var midnight = Headless.Morning.Date.AddDays(1);
        // Two courses end on the same day, the later one listed first. Only the one ending at
        // 18:00 gets a reminder.
        EducationSave[] running =
        [
            new() { Id = courses[1].Id, EndDate = midnight.AddHours(18) },
            new() { Id = courses[0].Id, EndDate = midnight.AddHours(14) },
        ];
        using var game = GameDriver.InPlay(Saves.Tenant().WithFile(SaveDataType.ActiveEducations, running));
        var schedule = game.Services.Notifications;
        // Noted before the pause, as the delays of 15 minutes and one day count from this moment.
        var left = game.App.Now;

        game.App.Pause();

        Assert.Equal(
            [
                ("collect_money_notification", left.AddMinutes(15)),
                ("daily_reward_notification", midnight.AddHours(13)),
                ("education_complete_notification", midnight.AddHours(18)),
                ("game_reminder_notification", left.AddDays(1)),
            ],
            schedule.Scheduled.Select(notification => (notification.Channel, notification.FireTime))
        );
        Assert.Contains(courses[1].Name, schedule.Scheduled[2].Text);
        // Brackets the first reminder: nothing is due after 14 minutes, and the money reminder is
        // due after 16.
        Assert.Null(schedule.LatestDue(left, left.AddMinutes(14)));
        Assert.Equal(Texts.Get("Notif.CollectMoneyTitle"), schedule.LatestDue(left, left.AddMinutes(16))?.Title);

        game.App.Resume();
        Assert.Empty(schedule.Scheduled);
    }

    [Fact]
    public void Quitting_with_a_chest_that_can_be_opened_schedules_a_reminder_of_it()
    {
        using var game = GameDriver.InPlay(
            Saves.Tenant().WithItems([ItemIds.CommonChest, .. Enumerable.Repeat(ItemIds.ChestKey, 5)])
        );

        game.Quit();

        Assert.Contains(
            game.Services.Notifications.Scheduled,
            notification => notification.Channel == "chest_notification"
        );
    }
}
