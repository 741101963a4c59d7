namespace Daro.Game.Persistence;

/// <summary>The signed-in account, from launch to exit: its record, its VIP tier and its way to the server.</summary>
public sealed partial class AccountManager : Singleton<AccountManager>
{
    private readonly AccountFile file = new(HostServices.Current.Saves, HostServices.Current.Secrets);
    private bool loggingOut;

    /// <summary>Null while signed out, which includes the few frames that play outlives a logout.</summary>
    public AccountSave? Account { get; private set; }

    public bool HasAdminRole => Account?.Role == AccountSave.AdministratorRole;

    /// <summary>Raised after a logout has unloaded the play scenes, before the launch scene is loaded again.</summary>
    public Signal LogoutAction { get; } = new();

    /// <summary>Raised by a logout on the launch screen, where no scene changes.</summary>
    public Signal LoggedOutAtLaunchAction { get; } = new();

    /// <summary>Makes a freshly signed-in account the current one. Another account's saves are cleared first.</summary>
    public void SignIn(AccountSave account)
    {
        if (!file.HasOwner && HostServices.Current.OwnServer is { } ownServer)
            ServerRelearning.Teach(ownServer, account);
        else if (!file.OwnsSaves(account))
        {
            SaveManager.Instance.ClearAllSaves();
            LocalizationManager.Instance.SaveCurrentLanguage();
        }
        SaveAccount(account, backendUpdate: false);
        SDKManager.Instance.AnnounceSignIn(account.Id);
    }

    /// <summary>Saves the account locally, and on the server too if asked. A given account replaces the current one.</summary>
    public void SaveAccount(AccountSave? account = null, bool backendUpdate = true)
    {
        if (account is not null)
            Adopt(account);
        if (Account is null)
            return;

        file.Write(Account);
        if (backendUpdate)
            Push(Account);
    }

    /// <summary>Lets the next account to sign in take the saves, once the server that knew their owner has lost it.</summary>
    public void LeaveSavesToNextSignIn()
    {
        Account = null;
        file.Delete();
        file.ReleaseSaves();
    }

    /// <summary>Forgets the account and returns to the launch screen. The characters' files stay.</summary>
    public void Logout()
    {
        file.Delete();
        Account = null;
        if (App.Scenes.Active.Name == SceneNames.Welcome)
            LoggedOutAtLaunchAction.Raise();
        else if (!loggingOut)
            ReturnToLaunchScreen();
    }

    protected override void OnCreated()
    {
        if (file.Read() is { } stored)
            Adopt(stored);
        App.Logged.Add(this, LogMessageReceived);
    }

    private void Adopt(AccountSave account)
    {
        Account = account;
        file.ClaimSaves(account);
    }

    // The push carries the whole balance, so an older one must never land after a newer.
    private void Push(AccountSave account) =>
        new Request(this) { InLine = true }.PostJson(
            "account/update",
            Encryption.Envelope(AccountUpdate.Of(account)),
            _ => Log.Info("Account update complete")
        );

    private void ReturnToLaunchScreen()
    {
        loggingOut = true;
        Loading.Show();
        var scenes = App.Scenes;
        scenes.Load(
            SceneNames.Loading,
            then: () =>
            {
                Loading.Hide();
                foreach (var scene in scenes.Loaded.Where(scene => scene.Name != SceneNames.Loading))
                    scenes.Unload(scene.Name);
                Log.Info("LOGOUT ACTION");
                LogoutAction.Raise();
                scenes.Load(
                    SceneNames.Welcome,
                    then: () => scenes.Unload(SceneNames.Loading, then: () => loggingOut = false)
                );
            }
        );
    }
}
