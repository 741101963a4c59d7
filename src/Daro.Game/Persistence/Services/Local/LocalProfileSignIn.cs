using System.Security.Cryptography;

namespace Daro.Game.Persistence;

/// <summary>
/// The desktop's social sign-in: no provider is connected, so it offers a profile kept on this computer, and vouches
/// for it to the game's own server. Any other server refuses that profile.
/// </summary>
public sealed class LocalProfileSignIn(FileStore keys, ISecretStore secrets, Action<string, string>? vouch)
    : ISocialSignIn
{
    private const int UserIdLength = 32;

    public void SignIn(LoginProvider provider, Action<SocialProfile?> answer) =>
        _ = new PopUp(
            $"{provider}",
            Texts.Format("LocalProfileOffer", provider),
            Texts.Get("UseLocalProfile"),
            Texts.Get("Cancel"),
            () => answer(Profile(provider)),
            () => answer(null)
        );

    private SocialProfile Profile(LoginProvider provider)
    {
        var key = $"profile-{provider}";
        if (keys.Load<string>(key) is not { } stored || secrets.Unprotect(stored) is not { } userId)
        {
            userId = RandomNumberGenerator.GetHexString(UserIdLength, lowercase: true);
            keys.Save(key, secrets.Protect(userId));
        }
        vouch?.Invoke($"{provider}", userId);
        return new SocialProfile(userId, Texts.Get("LocalProfileName"));
    }
}
