/*
 * Pictures jobs and courses, mostly for one character, a cook whose experience each shot can set.
 * Shot.Of gets a save and the clicks that lead to the window; it starts the game, drives it and
 * waits a moment before the picture. The saves are made when Shots is read, the games only when a
 * shot is taken.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class CareerShots : IShots
{
    /// <summary>
    /// Two shots share 1000 experience and differ in schooling: without course 12 the job window
    /// shows what is missing, and with it the promotion can be clicked.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of("job", Cook(), game => game.Click("JobsButton")),
            Shot.Of("job-none", Saves.Tenant(), game => game.Click("JobsButton")),
            Shot.Of("job-list", Cook(), game => game.Click("JobsButton").Click("JobOffers")),
            Shot.Of(
                "job-change",
                Cook(),
                game => game.Click("JobsButton").Click("JobOffers").Click("Driver/ButtonApply")
            ),
            Shot.Of(
                "job-requirements",
                Cook(),
                game =>
                    game.Click("JobsButton")
                        .Click("JobOffers")
                        .Click("Teacher/ButtonRequirements")
                        .Click("HighSchoolEducation/ButtonStart")
            ),
            Shot.Of("job-courses-missing", Cook(experience: 1000), game => game.Click("JobsButton")),
            Shot.Of(
                "job-promotion",
                Cook(experience: 1000).With(ada => ada.Data.Educations.Add(12)).WithVip(VipType.Gold),
                game => game.Click("JobsButton").Click("PromotionAvailable")
            ),
            Shot.Of(
                "back-from-work",
                Cook().At(InGameStatus.Morning),
                game => game.Click("ActionButton").WaitUntil(game.Shows<BackFromWorkController>, seconds: 160)
            ),
            Shot.Of("courses", Cook(), game => StartHighSchool(game)),
            Shot.Of("course-ending", Cook(), game => StartHighSchool(game, hoursIn: 13.5).Wait(2)),
            Shot.Of("course-replace", Cook(), game => StartHighSchool(game).Click("DrivingEducationFirst/ButtonStart")),
        ];

    /// <summary>
    /// The job is given before its experience is set, since Jobs[0] must exist by then. The course
    /// list is replaced here, so a shot that wants one more adds it afterwards, as the promotion
    /// does with 12.
    /// </summary>
    private static Saves Cook(int experience = 750) =>
        Saves
            .Tenant(coins: 2400)
            .WithLevel(8)
            .WithJob(Jobs.Chef, level: 2)
            .With(ada => (ada.Data.Educations, ada.Data.Jobs[0].Experience, ada.Fun) = ([1, 2, 11], experience, 62));

    /// <summary>
    /// The clock moves on after the course has started, so hoursIn counts from its start: 5.5
    /// pictures it five and a half hours in. The chain ends on the clock, so the driver is returned
    /// separately for further clicks.
    /// </summary>
    private static GameDriver StartHighSchool(GameDriver game, double hoursIn = 5.5)
    {
        game.Click("EducationButton")
            .Click("HighSchoolEducation/ButtonStart")
            .Clock.Advance(TimeSpan.FromHours(hoursIn));
        return game;
    }
}
