/*
 * Builds the login panel's node tree and ties it to a new LoginRegisterController. The controller
 * is made first, because the builders pass its methods to buttons and fill its references by
 * assignment, Ref or out parameters. Each window sits in a hidden modal that the controller's Open
 * shows and its close action switches off. Handlers read the controller's window fields only when
 * pressed, which is why the choices can be built before the windows they open.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

/// <summary>The login panel's buttons and windows. It starts hidden.</summary>
internal static class LoginRegisterView
{
    /// <summary>
    /// Limits what can be typed into the address fields of both registration and login, through
    /// MailInput.
    /// </summary>
    private const int LongestAddress = 254;

    public static Node Build()
    {
        var controller = new LoginRegisterController();
        var panel = new Node("LoginRegister", controller) { Active = false };
        panel.AddChild(Choices(controller));
        controller.LangWindow = Screen("LangWindow", close => LanguageWindow(controller, close));
        controller.RegisterScreen = Screen("RegisterScreen", close => RegisterWindow(controller, close));
        controller.LoginScreen = Screen("LoginScreen", close => LoginWindow(controller, close));
        controller.CodeScreen = Screen("CodeScreen", close => CodeWindow(controller, close));
        // Sorted one step above the other windows, since the terms open from the registration
        // window while that one is still showing.
        controller.AgreeTerms = Screen("AgreeTerms", close => TermsWindow(controller, close), SortOrders.Window + 1);
        return panel;

        // The close action finds the window by name at the moment it is pressed, because the modal
        // does not exist yet while its contents are being built. The name looked up must therefore
        // stay the one given to the modal.
        Node Screen(string name, Func<Action, UiNode> window, int sortOrder = SortOrders.Window) =>
            panel.AddChild(Modal(window(() => panel.Find(name)!.Active = false), sortOrder).Named(name).Hidden());
    }

    private static Canvas Choices(LoginRegisterController controller)
    {
        // The empty label and the English flag only last until ShowLanguage replaces them when the
        // controller is enabled. ShowLanguage expects the button to have an icon, so a flag has to
        // be passed here.
        controller.LanguageButton = Button(
            default,
            Tone.Paper,
            () => LoginRegisterController.Open(controller.LangWindow),
            LanguagePicker.FlagOf(Language.EN)
        );
        var start = Button("StartPlaying", Tone.Chosen, controller.StartPressed)
            .Named("Start")
            .Size(420, 116)
            .Set(button => button.Label.FontSize = 50)
            .At(Anchor.Bottom, 0, 90)
            .Animated(Motion.Pulse("Invite", 0.05f));
        // Stays hidden until StartPressed swaps it in for the start button, which sits at the same
        // bottom anchor.
        var options = Card(
                Row(
                    Button("CreateAccount", Tone.Go, () => LoginRegisterController.Open(controller.RegisterScreen))
                        .Height(88)
                        .Flex(),
                    Button("SignIn", Tone.Info, () => LoginRegisterController.Open(controller.LoginScreen))
                        .Height(88)
                        .Flex()
                ),
                Row(Divider().Flex(), Note("OrContinueWith").Wrapped(false), Divider().Flex()),
                Row(Social(LoginProvider.Google), Social(LoginProvider.Facebook), Social(LoginProvider.Apple).Hidden())
            )
            .Named("LoginOptions")
            .Width(800)
            .Padding(32, 32, 32, 36)
            .At(Anchor.Bottom, 0, 40)
            .Animated(Motion.PopIn("Show"))
            .Hidden();
        (controller.Start, controller.LoginOptions) = (start, options);
        return FullScreen(controller.LanguageButton.Named("Language").At(Anchor.TopRight, -32, -28), start, options);

        // Pressing a provider opens the terms and nothing more; the sign-in itself starts from
        // AgreeTermConfirm, with the provider that ShowAgreeTerms remembered.
        TextButton Social(LoginProvider provider) =>
            Button(Raw(provider), Tone.Quiet, () => controller.ShowAgreeTerms(provider)).Named($"{provider}").Flex();
    }

    /// <summary>
    /// The picker gets no close action, as ChangeLanguage closes the window itself, even when the
    /// current language is picked again.
    /// </summary>
    private static WindowPanel LanguageWindow(LoginRegisterController controller, Action close) =>
        Window("Language", "globe", close, LanguagePicker.Build(controller.ChangeLanguage)).Width(900);

    private static WindowPanel RegisterWindow(LoginRegisterController controller, Action close)
    {
        // Registration works without a photo, because FindRegistrationFault does not look at it.
        var photo = Cell(
                controller.SelectImage,
                Avatar(200, out controller.ProfilePhoto).AlignSelf(Align.Center),
                Caption("AddPhoto").Centered(),
                Note("Optional").Centered()
            )
            .Named("PhotoFrame")
            .Width(290)
            .Along(Align.Center)
            .AlignSelf(Align.Stretch);
        // Submitting any of these fields runs the same Register as the button, so both ways pass
        // the same checks.
        var fields = Column(
            Labelled("Fullname", Input("NameInput", "FullnameHint", controller.Register, out controller.NameInput)),
            Labelled(
                "Username",
                Input("UsernameInput", "NameLengthHint", controller.Register, out controller.UsernameInput)
            ),
            Labelled("Email", MailInput(controller.Register, out controller.RegisterMailInput))
        );
        // Pressing this row does not toggle the box. It opens the terms, and AgreeTermConfirm
        // changes the sprite and the agreed flag together, so the two cannot disagree.
        var agreement = new Button()
            .Named("Agreement")
            .AsRow()
            .Holding(Icon("UI/checkbox-empty", 52).Ref(out controller.AgreementCheck), Text("AgreeToTerms").Flex())
            .OnClick(() => controller.ShowAgreeTerms(LoginProvider.Varnel));
        return Window(
            "CreateAccount",
            "person",
            close,
            Row(photo, fields.Flex()).Gap(28),
            Row(agreement.Flex(), Button("Register", Tone.Go, controller.Register).MinWidth(260)).Padding(0, 12, 0, 0)
        );
    }

    private static WindowPanel LoginWindow(LoginRegisterController controller, Action close) =>
        Window(
                "SignIn",
                "mail",
                close,
                Text("SignInInfo"),
                MailInput(controller.Login, out controller.LoginMailInput),
                Buttons(Button("SendCode", Tone.Go, controller.Login).MinWidth(300))
            )
            .Width(820);

    /// <summary>
    /// CodeInfo starts empty and AskForCode writes it. LocalCode needs a parent of its own, because
    /// AskForCode hides the code by switching that parent off, and whatever shared it would vanish
    /// too.
    /// </summary>
    private static WindowPanel CodeWindow(LoginRegisterController controller, Action close) =>
        Window(
                "CodeTitle",
                "key",
                close,
                Text().Centered().Ref(out controller.CodeInfo),
                Well(
                    Title().FontSize(76).Ink(Theme.Violet).Centered().Named("LocalCode").Ref(out controller.LocalCode)
                ),
                Row(
                    Input("CodeInput", "CodeHint", controller.VerifyCode, out controller.CodeInput).Flex(),
                    Button("Confirm", Tone.Go, controller.VerifyCode).MinWidth(240)
                )
            )
            .Width(820);

    /// <summary>
    /// Closing this window leaves the agreement as it was and starts no sign-in; only the agree
    /// button calls AgreeTermConfirm, which also closes the window.
    /// </summary>
    private static WindowPanel TermsWindow(LoginRegisterController controller, Action close) =>
        Window(
                "TermsTitle",
                "info",
                close,
                Sheet(Term("person", "TermsKept"), Term("settings", "TermsErrors"), Term("key", "TermsDelete")),
                WebLinks.Buttons(Link.Terms, Link.Privacy),
                Buttons(Button("Agree", Tone.Go, controller.AgreeTermConfirm).MinWidth(300))
            )
            .Width(940);

    private static UiNode Term(string icon, string key) => Row(Framed(Icon(icon, 56)), Text(key).Flex()).Gap(20);

    private static UiNode Labelled(string key, TextField field) => Column(Caption(key), field).Gap(6);

    /// <summary>
    /// Both address fields carry the same node name, so the controller tells them apart by the
    /// reference handed out here.
    /// </summary>
    private static TextField MailInput(Action submit, out TextField field) =>
        Input("MailInput", "EmailHint", submit, out field).Set(input => input.MaxLength = LongestAddress);

    private static TextField Input(string name, string hint, Action submit, out TextField field)
    {
        // The out parameter and the result are the same field: one goes to the controller, the
        // other into the layout.
        field = Field(hint).Named(name);
        field.Submitted.Add(submit);
        return field;
    }
}
