namespace Daro.Game.Persistence;

/// <summary>The first screen. With a stored sign-in it refreshes the account and goes on; without, it hands over to the login panel.</summary>
public sealed class LaunchController : Component
{
    private const float SplashSeconds = 1;

    public required Node LoginRegister { get; init; }

    /// <summary>Leaves the launch scene for the main menu.</summary>
    public static void StartMenu()
    {
        if (AccountManager.Instance.HasAdminRole)
            DebugConsole.Install();
        App.Scenes.Load(SceneNames.MainMenu, then: () => App.Scenes.Unload(SceneNames.Welcome));
    }

    protected override void OnStarted()
    {
        var services = HostServices.Current;
        services.Device.KeepAwake();
        AccountManager.Instance.LoggedOutAtLaunchAction.Add(this, ShowLogin);
        var gaps = services.OwnServer is { } own ? Relearn(own) : null;
        if (services.OwnServer is { DamagedDataSetAside: not null, DamageTold: false } damaged)
        {
            damaged.DamageTold = true;
            if (gaps is null)
                AccountManager.Instance.LeaveSavesToNextSignIn();
            PopUp.Tell(
                "ServerDataDamaged",
                UiKit.Raw(ServerDataNotice.Text(gaps, signedIn: AccountManager.Instance.Account is not null)),
                () => GoOn(AccountManager.Instance.Account)
            );
        }
        else
            GoOn(AccountManager.Instance.Account);
    }

    // An account held here that the game's own server does not know means that the server lost its data, whether it
    // found them damaged or not, as when a crash cut its log short. The saves hold all that it knew, signed in or out.
    private static ServerRelearning.Gaps? Relearn(OwnServer server) =>
        AccountManager.Instance.LastHeld is { } held && server.KnowsNoAccount()
            ? ServerRelearning.Teach(server, held)
            : null;

    private void GoOn(AccountSave? stored)
    {
        if (stored is { Token: not null })
            CheckInformations(stored);
        else
            ShowLogin();
    }

    private void ShowLogin()
    {
        Loading.Hide();
        (Node.Active, LoginRegister.Active) = (false, true);
    }

    private async void CheckInformations(AccountSave stored)
    {
        if (SaveManager.Instance.ActiveCharacter is { } lastPlayed)
            Rehearsals.ForHomeOf(lastPlayed);
        await Delay(SplashSeconds);
        new Request(this).Get(
            "account/me",
            text =>
            {
                var account = AccountResponse.Read(text, stored.Email);
                account.Token = stored.Token;
                AccountManager.Instance.SaveAccount(account, backendUpdate: false);
                StartMenu();
            },
            (_, _) => ServerTrouble.OfferRetry(() => CheckInformations(stored))
        );
    }
}
