namespace Daro.Game.Persistence;

/// <summary>What the player is told when a server call fails.</summary>
internal static class ServerTrouble
{
    public static void Tell() => Complain("Error", "SystemError");

    public static void OfferRetry(Action retry) =>
        PopUp.Tell("Error", UiKit.Raw($"{Texts.Get("SystemError")} {Texts.Get("CheckConnection")}"), retry, "TryAgain");

    /// <summary>Ends the wait with a message that the player can only close.</summary>
    public static void Complain(Wording title, Wording message)
    {
        Loading.Hide();
        PopUp.Tell(title, message, button: "Close");
    }
}
