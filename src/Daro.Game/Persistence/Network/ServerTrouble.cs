namespace Daro.Game.Persistence;

/// <summary>What the player is told when a server call fails.</summary>
internal static class ServerTrouble
{
    private const int MinutesAnHour = 60;
    private const int HoursShownAsHours = 48;

    public static void Tell() => Complain("Error", "SystemError");

    public static void OfferRetry(Action retry) =>
        PopUp.Tell("Error", UiKit.Raw($"{Texts.Get("SystemError")} {Texts.Get("CheckConnection")}"), retry, "TryAgain");

    /// <summary>The server refuses more tries for a while; a wait that it does not give reads as a minute.</summary>
    public static void TooManyTries(TimeSpan? wait) =>
        Complain("TooManyTriesTitle", UiKit.Format("TooManyTries", Wait(wait ?? TimeSpan.FromMinutes(1))));

    /// <summary>Ends the wait with a message that the player can only close.</summary>
    public static void Complain(Wording title, Wording message)
    {
        Loading.Hide();
        PopUp.Tell(title, message, button: "Close");
    }

    /// <summary>A wait as the player reads it, rounded up so that one who waits as long as told is let in.</summary>
    public static string Wait(TimeSpan wait)
    {
        var minutes = (int)Math.Ceiling(wait.TotalMinutes);
        if (minutes < MinutesAnHour)
            return Count(minutes, "WaitMinute", "WaitMinutes");
        var hours = (int)Math.Ceiling(wait.TotalHours);
        return hours < HoursShownAsHours
            ? Count(hours, "WaitHour", "WaitHours")
            : Count((int)Math.Ceiling(wait.TotalDays), "WaitDay", "WaitDays");

        static string Count(int count, string one, string many) =>
            count <= 1 ? Texts.Get(one) : Texts.Format(many, count);
    }
}
