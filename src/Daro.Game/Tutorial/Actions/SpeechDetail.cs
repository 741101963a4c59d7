namespace Daro.Game.Tutorial;

/// <summary>Whose face the pop-up wears, and whose name goes into its text.</summary>
public enum SpeechDetail
{
    VisitorIntroducesHerself,
    Visitor,
    CompanionToPlayer,
    Companion,
    PedestrianToPlayer,
    GuideToPlayer,
}
