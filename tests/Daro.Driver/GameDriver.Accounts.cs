namespace Daro.Driver;

// The ways through the launch screen and the main menu.
public sealed partial class GameDriver
{
    /// <summary>From the launch screen to a filled-in registration form. The address is the name at example.org.</summary>
    public GameDriver FillRegistration(string username) =>
        Click("Start")
            .Click("CreateAccount")
            .Type("NameInput", "Ada Lark")
            .Type("UsernameInput", username)
            .Type("RegisterScreen/MailInput", $"{username}@example.org")
            .Click("Agreement")
            .Click("Agree");

    /// <summary>Registers on the launch screen and arrives in the character creator.</summary>
    public GameDriver SignUp(string username) => FillRegistration(username).Click("Register").EnterCode();

    /// <summary>Signs in on the launch screen and goes on to the main menu.</summary>
    public GameDriver SignIn(string username = Saves.Username) =>
        Click("Start")
            .Click("SignIn")
            .Type("LoginScreen/MailInput", $"{username}@example.org")
            .Click("SendCode")
            .EnterCode();

    /// <summary>Copies the code that the code screen shows.</summary>
    public GameDriver EnterCode() =>
        Type("CodeInput", Find<Label>("LocalCode").Text)
            .Click("CodeScreen/Confirm")
            .WaitUntil(() => App.Scenes.Find(SceneNames.Welcome) is null);

    /// <summary>Types wrong codes on the code screen, closing each answer but the last.</summary>
    public GameDriver EnterWrongCodes(int times)
    {
        for (var wrong = 1; wrong < times; wrong++)
            Type("CodeInput", "22222").Click("CodeScreen/Confirm").Click("ButtonLeft");
        return Type("CodeInput", "22222").Click("CodeScreen/Confirm");
    }

    /// <summary>From the code screen, asks for codes again on the sign-in screen, staying there at the last.</summary>
    public GameDriver AskForCodes(string username, int times)
    {
        Click("CodeScreen/Close").Click("SignIn").Type("LoginScreen/MailInput", $"{username}@example.org");
        for (var asked = 1; asked < times; asked++)
            Click("SendCode").Click("CodeScreen/Close").Click("SignIn");
        return Click("SendCode");
    }

    public GameDriver CreateCharacter(string name) => Type("InputCharacterName", name).Click("CreatorConfirm");

    /// <summary>Launches with ready-made saves and stops at the character list.</summary>
    public static GameDriver InMenu(Saves saves, Action<GameDriver>? prepare = null) =>
        Start(
            prepare,
            game =>
            {
                game.Install(saves);
                File.Delete(game.SavePath(SaveManager.LastCharacterKey));
                return game.Launch().WaitForScene(SceneNames.MainMenu);
            }
        );

    public GameDriver WaitForScene(string name) =>
        WaitUntil(() => App.Scenes.Loaded is [var only] && only.Name == name && !Loading.IsShown);

    /// <summary>Where a file of the saves folder is. It is only sure to be up to date between runs.</summary>
    public string SavePath(string fileName) => Path.Combine(Services.SavesFolder, fileName);
}
