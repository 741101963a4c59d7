/*
 * Signs a player in through an outside provider. SocialLogin asks the host's sign-in service for a
 * profile, and its callback either opens the menu, when the profile belongs to the account already
 * held, or posts the profile through CompleteThirdPartyLogin. The answer becomes an account that
 * FinishSignIn stores before it opens the menu, while a refusal ends in ProfileRefused.
 */
using System.Net;

namespace Daro.Game.Persistence;

public sealed partial class LoginRegisterController
{
    private void SocialLogin(LoginProvider provider)
    {
        // This provider is not offered: its button is hidden.
        if (provider == LoginProvider.Apple)
            return;

        // Shown before the provider is asked; the callback itself hides it only when no profile
        // came back.
        Loading.Show();
        HostServices.Current.SocialSignIn.SignIn(
            provider,
            profile =>
            {
                if (profile is null)
                {
                    Loading.Hide();
                    PopUp.Tell("Error", UiKit.Format("ErrorWithLogin", provider));
                    return;
                }

                Log.Info(
                    $"Signed in with {provider}: id ***, name {profile.Name}, picture {profile.Picture}, e-mail {profile.Email}"
                );
                // With no account held the left side is null, so a profile with an id goes on to
                // the server.
                if (AccountManager.Instance.Account?.ThirhPartyId == profile.UserId)
                    StartMenu();
                else
                    CompleteThirdPartyLogin(provider, profile);
            }
        );
    }

    private void CompleteThirdPartyLogin(LoginProvider provider, SocialProfile profile) =>
        new Request(this).Post(
            "account/third-party-login",
            new
            {
                fullname = profile.Name,
                username = profile.UserId,
                profile_photo = profile.Picture,
                provider,
                third_party_id = profile.UserId,
                email = profile.Email,
                locale = Locale,
            },
            text =>
            {
                var account = AccountResponse.Read(text, profile.Email);
                (account.Provider, account.Fullname) = (provider, profile.Name);
                // The same id goes out as the user name in the request, and SocialLogin compares
                // it at the next sign-in.
                account.Username = account.ThirhPartyId = profile.UserId;
                FinishSignIn(account);
            },
            ProfileRefused
        );

    // Only the game's own server knows the profiles that this computer keeps; a server run alone says so.
    private static void ProfileRefused(long status, string text)
    {
        if (status == (long)HttpStatusCode.Forbidden)
            ServerTrouble.Complain("Error", "LocalProfileRefused");
        else
            ServerTrouble.Tell();
    }
}
