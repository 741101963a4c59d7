namespace Daro.Game.Persistence;

/// <summary>A desktop has no store to ask for a review: each call only leaves a line in the log.</summary>
public sealed class LoggedStoreReview : IStoreReview
{
    public void Request() => Log.Info("A store review was requested; the desktop game is in no store.");
}
