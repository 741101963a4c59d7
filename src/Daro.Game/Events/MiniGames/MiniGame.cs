namespace Daro.Game.Events;

/// <summary>The screen of a game that is played alone, or against a neighbour for so many points.</summary>
public abstract class MiniGame : Component
{
    private const float RemarkSeconds = 6;

    public VersusBoard VersusScreen = null!;

    private string rivalName = "";

    /// <summary>None in a game that is played alone.</summary>
    public PlayerController? Rival { get; private set; }

    public int GoalScore { get; private set; }
    public int CurrentScore { get; private set; }
    public int RivalScore { get; private set; }

    /// <summary>The screen stays until the end of the frame, but nothing counts any more.</summary>
    protected bool IsOver => Node.IsDoomed;

    protected static PlayerController Player => CharacterManager.Instance.PlayerController!;

    /// <summary>Gives up, as the close button does.</summary>
    public abstract void Close();

    /// <summary>Takes the screen away and puts back what it changed.</summary>
    internal virtual void Dismiss() => Node.Destroy();

    protected void SetMatch(int goalScore, PlayerController? rival)
    {
        (GoalScore, Rival) = (goalScore, rival);
        VersusScreen.Active = rival is not null;
        if (rival is not null)
            rivalName = NPCManager.Instance.PlayerControllers[rival].Name;
        ShowScores();
    }

    protected void Score()
    {
        CurrentScore++;
        ShowScores();
    }

    protected void ScoreForRival()
    {
        RivalScore++;
        ShowScores();
    }

    protected void RivalSays(Wording remark) =>
        Rival.OrNull()?.PlayerVisuals.SetSpeech(remark.ToString(), updateFollow: true, RemarkSeconds);

    private void ShowScores() => VersusScreen.Show(GoalScore, CurrentScore, rivalName, RivalScore);
}
