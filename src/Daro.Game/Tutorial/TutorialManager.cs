namespace Daro.Game.Tutorial;

public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public TutorialStep ActiveTutorial { get; private set; }

    public List<TutorialStep> CompletedTutorials =>
        CharacterManager.InstanceOrNull?.Character.Data.CompletedTutorials ?? [];

    /// <summary>The name of the overlay's object that is playing, if any.</summary>
    public string? CurrentObjectName { get; private set; }

    public void CheckTutorials() { }

    public void StartTutorial(TutorialStep step) { }

    /// <summary>Moves the overlay on, if the running step is one of <paramref name="steps"/>.</summary>
    public void AdvanceTutorial(params ReadOnlySpan<TutorialStep> steps) { }

    /// <summary>Makes a widget or a thing in the world the focus of one object of one stage.</summary>
    public void AddTarget(Node target, int stageIndex, int tutorialIndex) { }

    public Node? GetActivePlaceholderFurniture() => null;

    public void StopNpcDialog(PlayerController npc) { }

    public void CompleteAllTutorials() { }
}
