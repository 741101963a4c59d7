namespace Daro.Game.Persistence;

internal static class NextFrame
{
    /// <summary>Lets a service that has its answer at once give it later, as its callers expect.</summary>
    public static async void Run(Action answer)
    {
        await App.Current.Awaits.Delay(0, owner: null);
        answer();
    }
}
