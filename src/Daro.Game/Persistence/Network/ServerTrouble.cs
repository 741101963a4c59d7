namespace Daro.Game.Persistence;

/// <summary>What the player is told when a server call fails.</summary>
internal static class ServerTrouble
{
    public static void Tell() => Complain("Error", "SystemError");

    public static void OfferRetry(Action retry) =>
        _ = new PopUp(
            Texts.Get("Error"),
            $"{Texts.Get("SystemError")} {Texts.Get("CheckConnection")}",
            Texts.Get("TryAgain"),
            buttonLeftAction: retry
        );

    /// <summary>Ends the wait with a message that the player can only close.</summary>
    public static void Complain(Wording title, Wording message)
    {
        Loading.Hide();
        _ = new PopUp(title.ToString(), message.ToString(), Texts.Get("Close"));
    }
}
