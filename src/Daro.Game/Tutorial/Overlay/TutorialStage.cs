namespace Daro.Game.Tutorial;

/// <summary>The objects that teach one step, with what happens before the first and after the last.</summary>
public sealed record TutorialStage(TutorialStep Step, Action Opening, List<TutorialObject> Objects, Action Ending)
{
    /// <summary>The number by which the game addresses its targets. The numbers in between are spare.</summary>
    public int Position =>
        (int)Step
        + Step switch
        {
            < TutorialStep.JobPromotion => 0,
            <= TutorialStep.Pinboard => 2,
            _ => 1,
        };
}
