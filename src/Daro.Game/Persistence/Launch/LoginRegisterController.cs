/*
 * Drives the login panel from the start button to a signed-in account. StartPressed resumes a held
 * account or shows the login options. Registration and login by mail both keep the address in a
 * field, post it and meet in AskForCode, and VerifyCode then posts the typed code with that
 * address. FinishSignIn stores the account from the answer and opens the menu, for codes and
 * social sign-in alike. The public references have to be filled by the panel's builder before a
 * button is pressed.
 */
using System.Net;
using System.Text.RegularExpressions;
using Daro.Engine.Animation;
using static Daro.Game.Persistence.ServerTrouble;

namespace Daro.Game.Persistence;

/// <summary>The login panel: language, registration, signing in with an e-mailed code, and social sign-in.</summary>
public sealed partial class LoginRegisterController : Component
{
    private const int CodeLength = 5;

    // The reason of a refusal to mail more codes to an address that was sent some lately, which are still good.
    private const string CodesSentLately = "CodesSentLately";

    public Node Start = null!;
    public Node LoginOptions = null!;
    public Node LangWindow = null!;
    public Node AgreeTerms = null!;
    public Node RegisterScreen = null!;
    public Node LoginScreen = null!;
    public Node CodeScreen = null!;
    public TextButton LanguageButton = null!;
    public Image AgreementCheck = null!;
    public TextField NameInput = null!;
    public TextField UsernameInput = null!;
    public TextField RegisterMailInput = null!;
    public TextField LoginMailInput = null!;
    public TextField CodeInput = null!;
    public Label CodeInfo = null!;
    public Label LocalCode = null!;

    /// <summary>
    /// Remembers who asked for the terms between ShowAgreeTerms and AgreeTermConfirm, as one window
    /// serves registration and the social providers.
    /// </summary>
    private LoginProvider termsFor;
    /// <summary>
    /// Set when the terms are accepted for registration; until then FindRegistrationFault stops
    /// Register before it sends anything.
    /// </summary>
    private bool agreed;

    // The address of the registration or login that the code screen is for.
    private string email = "";

    private static Language Locale => LocalizationManager.Instance.CurrentLanguage;

    /// <summary>Shows one of the panel's windows, ready to be typed in.</summary>
    public static void Open(Node screen)
    {
        screen.Active = true;
        screen.Get<Animator>().Play("Show", restart: true);
        // The first text field in tree order gets the focus; a screen without one just opens.
        screen.SelfAndDescendants().OfType<TextField>().FirstOrDefault()?.Focus();
    }

    public void StartPressed()
    {
        // Null means that there is no account to resume, so the login options replace the start
        // button. The second case opens the menu at once, while the last goes through the provider
        // again so that SocialLogin can compare the ids.
        switch (AccountManager.Instance.Account?.Provider)
        {
            case null:
                (Start.Active, LoginOptions.Active) = (false, true);
                break;
            case LoginProvider.Varnel:
                StartMenu();
                break;
            case var provider:
                SocialLogin(provider.Value);
                break;
        }
    }

    public void ChangeLanguage(Language language)
    {
        LangWindow.Active = false;
        if (language == Locale)
            return;

        LocalizationManager.Instance.ChangeLanguage(language);
        LocalizationManager.Instance.SaveCurrentLanguage();
        // Has to follow ChangeLanguage, since it reads the flag and name from the manager's
        // current language.
        ShowLanguage();
    }

    public void ShowAgreeTerms(LoginProvider provider)
    {
        termsFor = provider;
        Open(AgreeTerms);
    }

    public void AgreeTermConfirm()
    {
        AgreeTerms.Active = false;
        // Accepting for registration only ticks the box, and the player still has to press the
        // register button; accepting for a social provider starts its sign-in at once.
        if (termsFor == LoginProvider.Varnel)
            (agreed, AgreementCheck.Sprite) = (true, Sprite.Named("UI/checkbox-checked"));
        else
            SocialLogin(termsFor);
    }

    public void Register()
    {
        // The pattern matches only when a fault was found, because a null tuple cannot be taken
        // apart, so the request goes out once all checks have passed.
        if (FindRegistrationFault() is var (title, message))
        {
            Complain(title, message);
            return;
        }

        // Copied now, so that later typing in the input does not change the address that the code
        // is checked against.
        email = RegisterMailInput.Text;
        Loading.Show();
        new Request(this).PostWithPhoto(
            "account/register",
            new
            {
                fullname = NameRules.Trimmed(NameInput.Text),
                username = NameRules.Trimmed(UsernameInput.Text),
                email,
                locale = Locale,
            },
            "profile_photo",
            selectedImage,
            _ => AskForCode(after: RegisterScreen),
            RegistrationRefused
        );
    }

    public void Login()
    {
        if (!EmailPattern().IsMatch(LoginMailInput.Text))
        {
            Complain("Error", "InvalidEmail");
            return;
        }

        email = LoginMailInput.Text;
        Loading.Show();
        // A refusal for asking too soon goes to CodesRefused, which can still lead to the code
        // screen.
        new Request(this) { OnTooSoon = CodesRefused }.Post(
            "account/authenticate",
            new { email, locale = Locale },
            _ => AskForCode(after: LoginScreen),
            (_, _) => Complain("Error", "EmailNotFound")
        );
    }

    public void VerifyCode()
    {
        // Only the length is checked here: 1234 is turned down without a request, while any five
        // characters go to the server to be judged.
        if (CodeInput.Text.Length != CodeLength)
        {
            Complain("Error", "InvalidCode");
            return;
        }

        Loading.Show();
        new Request(this).Post(
            "account/login",
            new
            {
                email,
                code = CodeInput.Text,
                locale = Locale,
            },
            text => FinishSignIn(AccountResponse.Read(text, email)),
            (_, _) => Complain("Code", "InvalidCode")
        );
    }

    protected override void OnEnabled() => ShowLanguage();

    private static void FinishSignIn(AccountSave account)
    {
        AccountManager.Instance.SignIn(account);
        StartMenu();
    }

    private static void StartMenu()
    {
        Loading.Show();
        LaunchController.StartMenu();
    }

    /// <summary>A taken name or address is named; any other failure still says that nothing was created.</summary>
    private static void RegistrationRefused(long status, string text)
    {
        // The reason in a conflict answer is used as the text key that names the taken field.
        if (status == (long)HttpStatusCode.Conflict)
            Complain(
                "Error",
                UiKit.Format("FieldTaken", RichText.Escape(Texts.Get(ServerAnswer.ReasonIn(text) ?? "")))
            );
        else
            Tell();
    }

    /// <summary>An address that was sent codes lately still lets the player type the newest.</summary>
    private void CodesRefused(ServerAnswer refused)
    {
        // The code screen opens although nothing was mailed this time, and a missing wait is shown
        // as one minute.
        if (refused.Reason == CodesSentLately)
            AskForCode(after: LoginScreen, sentLately: refused.RetryAfter ?? TimeSpan.FromMinutes(1));
        else
            TooManyTries(refused.RetryAfter);
    }

    private (Wording Title, Wording Message)? FindRegistrationFault()
    {
        // The first fault wins, in the order terms, address, full name, user name. Names are
        // trimmed here just as Register trims them, so what is checked is what is sent.
        if (!agreed)
            return ("Error", "CheckAgreement");
        if (!EmailPattern().IsMatch(RegisterMailInput.Text))
            return ("Error", "InvalidEmail");
        var fullName = NameRules.Trimmed(NameInput.Text);
        if (NameRules.FindUndrawable(fullName) is { } letter)
            return ("Fullname", letter);
        // One letter is enough for a full name, so "A" passes here, whereas a user name has to
        // satisfy FindFault with at least 3 letters and at most 20 characters.
        if (NameRules.Letters(fullName) == 0)
            return ("Fullname", NameRules.TooShort);
        return NameRules.FindFault(NameRules.Trimmed(UsernameInput.Text)) is { } fault ? ("Username", fault) : null;
    }

    /// <param name="sentLately">How long until a new code may be sent, when the server sent none just now.</param>
    private void AskForCode(Node after, TimeSpan? sentLately = null)
    {
        var handedOver = HostServices.Current.Server.CodeFor(email);
        // Two questions give four texts: whether there is a code to show on this screen, and
        // whether the server is making the player wait. A code with a wait of one minute, for
        // instance, gives CodesHandedOverLately. The typed address is escaped because the label
        // reads rich text.
        CodeInfo.Text = (handedOver, sentLately) switch
        {
            (null, null) => Texts.Format("CodeMailed", RichText.Escape(email)),
            (null, { } wait) => Texts.Format("CodesSentLately", RichText.Escape(email), Wait(wait)),
            (_, null) => Texts.Get("CodeHandedOver"),
            (_, { } wait) => Texts.Format("CodesHandedOverLately", Wait(wait)),
        };
        (LocalCode.Text, LocalCode.Parent!.Active) = (handedOver ?? "", handedOver is not null);
        // Drops what was typed for an earlier code before Open puts the focus in the field.
        CodeInput.Text = "";

        Loading.Hide();
        after.Active = false;
        Open(CodeScreen);
    }

    private void ShowLanguage()
    {
        LanguageButton.Icon!.Sprite = Sprite.Named(LanguagePicker.FlagOf(Locale));
        LanguageButton.Text = LanguagePicker.NameOf(Locale);
    }

    [GeneratedRegex(@"^[\w.\-+]+@[\w\-]+(\.[\w\-]{2,})+\z")]
    private static partial Regex EmailPattern();
}
