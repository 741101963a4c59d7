/*
 * Walks through registration, sign-in by code, local profiles and sign-out as a player would,
 * typing into fields and reading the messages shown. The test network can refuse chosen calls,
 * which brings up the rejected token, the waiting times and the server errors. Several tests
 * depend on what earlier steps left in the form or on the server, so the order of clicks within a
 * test matters. The last one checks how the welcome screen's tagline gives way to windows.
 */
using System.Net;
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class SignInTests
{
    [Fact]
    public void A_first_launch_leads_to_play_and_the_next_goes_straight_on_with_no_secret_written_down()
    {
        using var game = GameDriver.Fresh();
        game.Click("Language").Click("TR").FillRegistration("şule").Click("Register");
        // The code is read while its screen is still open, because it is needed later to prove
        // that it was not written down.
        var code = game.Find<Label>("LocalCode").Text;
        game.EnterCode().Click("CreatorMale").Click("NextUpperBodyButton").Click("Maleskin_3");
        var look = game.Find<SkinController>().GetActiveParts().Look;
        // The spaces around the name are to be trimmed, so the character is expected as "Işık".
        game.CreateCharacter("  Işık ").WaitForPlay();

        game.Restart();

        var character = SaveManager.Instance.LoadCharacter()!;
        Assert.Equal(
            ("Işık", Gender.Male, "Maleskin_3", 0),
            (character.Name, character.Gender, character.BodyColor, character.Money)
        );
        Assert.Equal(look, character.Look);
        Assert.Equal(Language.TR, LocalizationManager.Instance.CurrentLanguage);

        // The token is taken from the live account before quitting, for the search through the log
        // and the account file below.
        var token = AccountManager.Instance.Account!.Token!;
        game.Quit();
        var written = string.Concat(game.Logged) + File.ReadAllText(game.SavePath("Account"));
        // Finding the address first shows that the searched text really holds the account's
        // details, so the two absences that follow mean something.
        Assert.Contains("şule@example.org", written);
        Assert.DoesNotContain(token, written);
        Assert.DoesNotContain(code, written);
    }

    [Fact]
    public void Each_fault_in_a_registration_is_named_and_what_was_typed_stays()
    {
        // The installed saves make the name and address of an existing account taken, while
        // deleting the Account file leaves the game signed out.
        using var game = GameDriver.Fresh(fresh => File.Delete(fresh.Install(Saves.Newcomer()).SavePath("Account")));
        game.Click("Start").Click("CreateAccount").Click("Register");
        Assert.True(game.ShowsText(Texts.Get("CheckAgreement")));
        game.Click("ButtonLeft").Click("Agreement").Click("Agree");

        (string Email, string Name, string Username, string Message)[] forms =
        [
            ("bea@example", "B", "bea", Texts.Get("InvalidEmail")),
            ("a@b.info", "", "bea", Texts.Format("MinCharacter", 3)),
            ("a+b@mail.example.org", "B", "be", Texts.Format("MinCharacter", 3)),
            ("a@b.co.uk", "B", new string('b', 21), Texts.Format("MaxCharacter", 20)),
            ("a@b.info", "B", "b\u200Be\u200D", Texts.Format("MinCharacter", 3)),
            ("a@b.info", "B", "bea😀", Texts.Format("UndrawableLetter", "U+1F600")),
            ("a@b.info", "\u200F\u200B", "bea", Texts.Format("MinCharacter", 3)),
            ("a@b.info", "\u00A0 \u00A0", "bea", Texts.Format("MinCharacter", 3)),
            ("a@b.info", "B", " \u00A0 ", Texts.Format("MinCharacter", 3)),
            ("a@b.info", "B", "b\u0301\u0301\u0301", Texts.Format("MinCharacter", 3)),
            ("a@b.info", "B", " ADA\u00A0", Texts.Format("FieldTaken", Texts.Get("Username"))),
            ("a@b.info", "שרה", "bea", Texts.Format("UndrawableLetter", "U+05E9")),
            ("a@b.info", "B", "ADA", Texts.Format("FieldTaken", Texts.Get("Username"))),
            (Saves.Email, "B", "\u00A0bea ", Texts.Format("FieldTaken", Texts.Get("Email"))),
        ];
        foreach (var (email, name, username, message) in forms)
        {
            game.Type("RegisterScreen/MailInput", email)
                .Type("NameInput", name)
                .Type("UsernameInput", username)
                .Click("Register");
            Assert.Equal(message, game.Find<Label>("Popup/Message").Text);
            game.Click("ButtonLeft");
        }

        game.Services.Network.Fail("account/register");
        // Just the address is retyped. The name "B" and the username with its spaces stay from the
        // last form, which is why the account ends up as "bea".
        game.Type("RegisterScreen/MailInput", "a@b.info").Click("Register");
        Assert.Equal(Texts.Get("SystemError"), game.Find<Label>("Popup/Message").Text);
        game.Services.Network.Mend();
        game.Click("ButtonLeft").Click("Register");
        // A wrong code leaves the code screen usable, so the right one can still be entered after
        // the popup is closed.
        game.Type("CodeInput", "00000").Click("CodeScreen/Confirm");
        Assert.Equal(Texts.Get("InvalidCode"), game.Find<Label>("Popup/Message").Text);
        game.Click("ButtonLeft").EnterCode();
        Assert.Equal("bea", AccountManager.Instance.Account!.Username);
    }

    [Fact]
    public void A_refused_try_says_how_long_to_wait()
    {
        using var game = GameDriver.Fresh();
        game.FillRegistration("bea").Click("Register").EnterWrongCodes(11);
        Assert.Equal(Texts.Format("TooManyTries", Texts.Get("WaitHour")), game.Find<Label>("Popup/Message").Text);
        // Closing the message must leave neither another popup nor a loading screen that would
        // block the player.
        Assert.False(game.Click("ButtonLeft").Step().Shows("Popup") || Loading.IsShown);
    }

    [Fact]
    public void A_computer_that_registered_a_few_accounts_lately_is_told_how_long_to_wait_and_keeps_the_form()
    {
        using var game = GameDriver.Fresh();
        game.FillRegistration("ada").Click("Register");
        // With "ada" before the loop this makes four registrations, and the one for "dan" is
        // refused. Name and address alone are retyped, because the rest of the form is kept.
        foreach (var name in new[] { "bea", "cem", "dan" })
            game.Click("CodeScreen/Close")
                .Click("CreateAccount")
                .Type("UsernameInput", name)
                .Type("RegisterScreen/MailInput", $"{name}@example.org")
                .Click("Register");

        Assert.Equal(Texts.Format("TooManyTries", Texts.Get("WaitHour")), game.Find<Label>("Popup/Message").Text);
        game.Click("ButtonLeft");
        Assert.True(game.Shows("RegisterScreen"));
        Assert.Equal("dan", game.Find<TextField>("UsernameInput").Text);
    }

    [Fact]
    public void An_address_sent_codes_lately_is_sent_no_more_for_a_while_but_the_newest_still_signs_in()
    {
        using var game = GameDriver.Fresh();
        // Three more codes are asked for on top of the one the registration sent. The refusal
        // appears as text on the screen, not as a popup, so the player can go on.
        game.FillRegistration("bea").Click("Register").AskForCodes("bea", times: 3);

        Assert.False(game.Shows("Popup") || game.Shows("LoginScreen") || Loading.IsShown);
        Assert.True(game.ShowsText(Texts.Format("CodesHandedOverLately", Texts.Format("WaitMinutes", 15))));
        // Being refused a further code must not cancel the last one sent, which still signs in.
        game.EnterCode();
        Assert.Equal("bea", AccountManager.Instance.Account!.Username);
    }

    [Fact]
    public void The_wait_is_rounded_up_to_minutes_hours_or_days()
    {
        using var game = GameDriver.Fresh();
        game.Click("Start").Click("SignIn").Type("LoginScreen/MailInput", Saves.Email);
        (int? Seconds, string Wait)[] waits =
        [
            (null, Texts.Get("WaitMinute")),
            (60, Texts.Get("WaitMinute")),
            (61, Texts.Format("WaitMinutes", 2)),
            (3600, Texts.Get("WaitHour")),
            (3601, Texts.Format("WaitHours", 2)),
            (47 * 3600, Texts.Format("WaitHours", 47)),
            (7 * 86400, Texts.Format("WaitDays", 7)),
        ];
        // Waits round up to the next whole unit: 61 seconds become 2 minutes and 3601 become 2
        // hours. 47 hours are still given in hours, while 7 days are given in days. With no delay
        // stated, one minute is named.
        foreach (var (seconds, wait) in waits)
        {
            var delay = seconds is { } count ? TimeSpan.FromSeconds(count) : (TimeSpan?)null;
            // Setting the failure again in each round gives the next click its own delay.
            game.Services.Network.Fail("account/authenticate", HttpStatusCode.TooManyRequests, delay);
            game.Click("SendCode");
            Assert.Equal(Texts.Format("TooManyTries", wait), game.Find<Label>("Popup/Message").Text);
            game.Click("ButtonLeft");
        }
    }

    [Fact]
    public void Only_a_readable_picture_of_a_fair_size_is_sent_as_the_photo()
    {
        using var game = GameDriver.Fresh();
        // The device always offers this one path, so the test changes the picked picture by
        // rewriting the file.
        var picked = game.Services.Device.PickedFile = game.SavePath("picked");
        game.FillRegistration("bea");

        foreach (
            var (size, message) in new[]
            {
                (6 << 20, Texts.Format("PhotoTooLarge", 5)),
                (99, Texts.Get("PhotoUnreadable")),
            }
        )
        {
            // 6 << 20 is 6,291,456 bytes, above the limit of 5 that the message names. The 99 zero
            // bytes pass on size but are no picture.
            File.WriteAllBytes(picked, new byte[size]);
            Assert.Equal(message, game.Click("PhotoFrame").Find<Label>("Popup/Message").Text);
            game.Click("ButtonLeft");
        }

        File.WriteAllBytes(picked, Texture.Paint("photo", 300, 200, canvas => canvas.Clear(Theme.Teal)).EncodePng());
        game.Click("PhotoFrame").Step(3).Click("Register").EnterCode();
        Assert.NotNull(AccountManager.Instance.Account!.Photo);
        // Single also proves that the registration was sent just once, with the accepted picture
        // in it.
        Assert.Contains("test.jpg", game.Services.Network.Calls.Single(call => call.Path == "account/register").Body);
    }

    [Fact]
    public void A_rejected_token_leads_to_the_login_panel_and_the_same_account_finds_its_saves_again()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFile(SaveDataType.Recipe, new[] { 2, 5 }));
        // The refusal takes effect when the diamond is reported to the server, and it sends the
        // player from play to the welcome scene.
        game.Services.Network.Fail("account/update", HttpStatusCode.Unauthorized);
        AccountManager.Instance.AddDiamond(1, animated: false);
        game.WaitForScene(SceneNames.Welcome).SignIn().WaitForPlay().Quit();

        // The same refusal is now met at launch, where the login has to be offered before play.
        // The recipes must outlast both.
        game.Services.Network.Fail("account/me", HttpStatusCode.Unauthorized);
        game.Launch().SignIn().WaitForPlay();

        Assert.Equal([2, 5], SaveManager.Instance.LoadRecipes());
    }

    [Fact]
    public void Another_account_inherits_the_language_but_neither_the_saves_nor_the_vip_tier()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithVip(VipType.Gold));
        AccountManager.Instance.Logout();

        // The language is changed after the logout and before the new account exists, so it must
        // carry over to that account.
        game.WaitForScene(SceneNames.Welcome).Click("Language").Click("ES").SignUp("bea");

        Assert.False(AccountManager.Instance.IsVip());
        game.Quit();
        // No file whose name begins with Ada may remain directly in the saves folder. Subfolders
        // are not searched.
        Assert.Empty(Directory.GetFiles(game.Services.SavesFolder, "Ada*"));
        Assert.Equal("\"ES\"", File.ReadAllText(game.SavePath("Language")));
    }

    [Fact]
    public void A_local_profile_signs_in_to_the_same_account_each_time_and_its_id_stays_out_of_the_log()
    {
        using var game = GameDriver.Fresh();
        // The server first turns the local profile down, which must give a message of its own and
        // leave the way open for a second try.
        game.Services.Network.Fail("account/third-party-login", HttpStatusCode.Forbidden);
        game.Click("Start").Click("Google").Click("Agree").Click("ButtonLeft");
        Assert.Equal(Texts.Get("LocalProfileRefused"), game.Find<Label>("Popup/Message").Text);
        game.Services.Network.Mend();
        game.Click("ButtonLeft").Click("Google").Click("Agree").Click("ButtonLeft").WaitForScene(SceneNames.MainMenu);
        var first = AccountManager.Instance.Account!;
        // The seven diamonds mark the account: finding them with the same id after signing in
        // again rules out a new, empty one.
        AccountManager.Instance.AddDiamond(7, animated: true);
        AccountManager.Instance.Logout();

        game.WaitForScene(SceneNames.Welcome).Click("Start").Click("Google").Click("Agree").Click("ButtonLeft");
        game.WaitForScene(SceneNames.MainMenu);

        Assert.Equal((first.Id, 7), (AccountManager.Instance.Account!.Id, AccountManager.Instance.Diamond));
        Assert.DoesNotContain(first.ThirhPartyId!, string.Concat(game.Logged));
    }

    [Fact]
    public void The_tagline_fades_while_a_window_covers_part_of_it_and_stays_beside_one_that_leaves_it_whole()
    {
        using var game = GameDriver.Fresh();
        var tagline = game.Find<UiNode>("Tagline");

        // Half a second gives a fade time to finish. The language window leaves the tagline
        // uncovered, so it must stay fully visible.
        game.Click("Language").Wait(0.5f);
        Assert.Equal(1, tagline.Alpha);

        game.Click("EN").Click("Start").Click("SignIn").Wait(0.5f);
        // The overlap is checked first, so the fade is tested against a window that really covers
        // part of the tagline.
        Assert.True(tagline.ScreenRect.Overlaps(UiKit.WindowAround(game.Find<UiNode>("SendCode"))!.ScreenRect));
        Assert.Equal(0, tagline.Alpha);

        game.Click("Close").Wait(0.5f);
        Assert.Equal(1, tagline.Alpha);
    }
}
