namespace Daro.Game.Persistence;

/// <summary>The signed-in account, from launch to exit: its record, its VIP tier and its way to the server.</summary>
public sealed partial class AccountManager : Singleton<AccountManager>
{
    private readonly AccountFile file = new(
        HostServices.Current.Saves,
        HostServices.Current.Secrets,
        keepsLastHeld: HostServices.Current.OwnServer is not null
    );
    private bool loggingOut;

    /// <summary>Null while signed out, which includes the few frames that play outlives a logout.</summary>
    public AccountSave? Account { get; private set; }

    public bool HasAdminRole => Account?.Role == AccountSave.AdministratorRole;

    /// <summary>Raised after a logout has unloaded the play scenes, before the launch scene is loaded again.</summary>
    public Signal LogoutAction { get; } = new();

    /// <summary>Raised by a logout on the launch screen, where no scene changes.</summary>
    public Signal LoggedOutAtLaunchAction { get; } = new();

    /// <summary>The account signed in, or else the one last signed in here, without its token.</summary>
    public AccountSave? LastHeld => Account ?? file.LastHeld();

    /// <summary>
    /// Makes a freshly signed-in account the current one. The game's own server learns the characters of its saves that
    /// it lacks. Another account's saves are cleared first, but for the characters that no server copy holds, which are
    /// set aside.
    /// </summary>
    public void SignIn(AccountSave account)
    {
        var ownServer = HostServices.Current.OwnServer;
        if (ownServer is not null && (!file.HasOwner || file.OwnsSaves(account)))
            ServerRelearning.Teach(ownServer, account);
        else if (!file.OwnsSaves(account))
        {
            SetAsideUncopied(SaveManager.Instance.LocalCharacters(), owner: file.LastHeld()?.Id);
            SaveManager.Instance.ClearAllSaves();
            LocalizationManager.Instance.SaveCurrentLanguage();
        }
        SaveAccount(account, backendUpdate: false);
        SDKManager.Instance.AnnounceSignIn(account.Id);
    }

    /// <summary>
    /// Sets aside those of an account's characters on this computer that the game's own server holds no copy of, and
    /// returns the others, which come back from their copy. Another server's copies cannot be checked, and count as held.
    /// </summary>
    public List<string> SetAsideUncopied(IEnumerable<(string Name, CharacterSave? Record)> characters, int? owner)
    {
        var ownServer = HostServices.Current.OwnServer;
        var copied = characters.ToLookup(character =>
            ownServer is null
            || character is { Record: { } record }
                && owner is { } accountId
                && ownServer.HoldsCopyOf(accountId, record.Id, character.Name)
        );
        SaveManager.Instance.SetAsideCharacters([.. copied[false].Select(character => character.Name)]);
        return [.. copied[true].Select(character => character.Name)];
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

    /// <summary>
    /// Forgets the sign-in and returns to the launch screen. The characters' files stay, and so does the record of the
    /// account unless it was closed.
    /// </summary>
    public void Logout(bool accountClosed = false)
    {
        file.Delete();
        if (accountClosed)
            file.ForgetLastHeld();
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
