namespace Daro.Game.Persistence;

public sealed class LoggedStoreReview : IStoreReview
{
    public void Request() => Log.Info("A store review was requested; the desktop game is in no store.");
}
