namespace Daro.Game.Persistence;

public sealed record SocialProfile(string UserId, string Name, string? Email = null, string? Picture = null);

public interface ISocialSignIn
{
    /// <summary>Answers once, in a later frame: with the profile, or with null when the sign-in failed.</summary>
    void SignIn(LoginProvider provider, Action<SocialProfile?> answer);
}
