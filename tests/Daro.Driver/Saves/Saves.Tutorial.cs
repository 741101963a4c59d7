namespace Daro.Driver;

public sealed partial class Saves
{
    private const int FirstJob = 2;

    /// <summary>Has followed the tutorial up to a step from the hostel on, and is a minute away from that step's time.</summary>
    public static Saves DueFor(TutorialStep step)
    {
        var minute = step switch
        {
            TutorialStep.EventDay3 => 9,
            TutorialStep.EventCrash => 89,
            _ => 59,
        };
        var saves = Furnished(coins: 200)
            .WithFurniture("oven02", new(12, 0.3f, -20.5f), turn: 180)
            .With(ada => ada.Data.CompletedTutorials.RemoveAll(done => done >= step))
            .At(InGameStatus.Free, minute);
        return step > TutorialStep.Job ? saves.WithJob(FirstJob) : saves;
    }
}
