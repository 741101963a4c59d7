/*
 * Leads callers without a token to one, by a mailed code or a social sign-in. Register and
 * Authenticate have a code sent, and Login trades it for a token; ThirdPartyLogin instead needs an
 * identity vouched for beforehand. Both ways end in SignIn, which issues the token and answers
 * with the account. The guard limits registrations, mailed codes and wrong guesses, and the work
 * it limits runs only once it has agreed.
 */
using Daro.Server.Api;
using Daro.Server.Mail;

namespace Daro.Server.Accounts;

/// <summary>The calls that lead to a token.</summary>
internal sealed class SignInEndpoints(
    AccountStore accounts,
    TokenStore tokens,
    CodeStore codes,
    SignInGuard guard,
    VouchedIdentities vouched,
    IMailer mailer
)
{
    public void Map(Routes routes)
    {
        routes.Open(HttpMethods.Post, "account/register", Register);
        routes.Open(HttpMethods.Post, "account/authenticate", Authenticate);
        routes.Open(HttpMethods.Post, "account/login", Login);
        routes.Open(HttpMethods.Post, "account/third-party-login", ThirdPartyLogin);
    }

    private async Task<IResult> Register(HttpRequest request)
    {
        var form = await request.ReadForm();
        var photo = await ReadPhoto(form.Files["profile_photo"]);
        var wanted = new Account
        {
            Fullname = Checked.FullName(form["fullname"]),
            Username = Checked.Name(form["username"], "username"),
            Email = Checked.Email(form["email"]),
            PhotoAddress = photo is null ? null : AccountEndpoints.PhotoPath,
        };
        // A taken name or address throws inside the callback, before the guard counts the
        // registration. One that fails later, at the mail, stays counted although its account is
        // deleted.
        var account = guard.AllowRegistration(request.Client(), () => accounts.Register(wanted, photo));
        try
        {
            await SendCode(request, account, form["locale"]);
            return Wire.Done;
        }
        catch
        {
            // The player is told that registering failed, so the name and address must stay free.
            accounts.Delete(account.Id);
            throw;
        }
    }

    private async Task<IResult> Authenticate(HttpRequest request)
    {
        var form = await request.ReadForm();
        var account = accounts.FindByEmail(Checked.Email(form["email"])) ?? throw Refusal.NotFound("email");
        await SendCode(request, account, form["locale"]);
        return Wire.Done;
    }

    private async Task<IResult> Login(HttpRequest request)
    {
        var form = await request.ReadForm();
        var code = Checked.Text(form["code"], "code");
        var account = accounts.FindByEmail(Checked.Email(form["email"]));
        // An unknown address goes through the guard as well, with a null id, so that the attempt
        // counts against the client and ends in the same refusal as a wrong code.
        var right = guard.Try(
            request.Client(),
            account?.Id,
            () => account is not null && codes.Redeem(account.Id, code)
        );
        // Confirm returns false when the account was removed after the lookup, and then even a
        // right code is refused.
        return right && accounts.Confirm(account!.Id) ? SignIn(account) : throw Refusal.Invalid("code");
    }

    private async Task<IResult> ThirdPartyLogin(HttpRequest request)
    {
        var form = await request.ReadForm();
        var userId = Checked.Text(form["third_party_id"], "third_party_id");
        var profile = new Account
        {
            Provider = Checked.Text(form["provider"], "provider"),
            ThirdPartyId = userId,
            Username = userId,
            Fullname = Checked.OptionalText(form["fullname"], "fullname") ?? "",
            Email = Checked.OptionalText(form["email"], "email"),
            PhotoAddress = Checked.OptionalText(form["profile_photo"], "profile_photo", Limits.AddressLength),
        };
        // Checked after the form, so that a malformed one does not use up the vouching, and before
        // FindOrAdd, so that an unvouched id adds no account.
        if (!vouched.Take(profile.Provider, userId))
            throw new Refusal(Status403Forbidden, "No sign-in service vouches for this id");

        return SignIn(accounts.FindOrAdd(profile));
    }

    private IResult SignIn(Account account) => Wire.Json(new AccountAnswer(account, tokens.Issue(account.Id)));

    private Task SendCode(HttpRequest request, Account account, string? locale)
    {
        // Asked before a code is issued, because issuing can push out an older code that the
        // player may still be typing.
        guard.AllowCode(request.Client(), account.Id, () => codes.AnyGood(account.Id));
        return mailer.Send(new CodeMail(account.Id, account.Email!, codes.Issue(account.Id), locale));
    }

    private static async Task<byte[]?> ReadPhoto(IFormFile? file)
    {
        if (file is not { Length: > 0 })
            return null;
        // The size is checked before a buffer of that size is allocated.
        if (file.Length > Limits.PhotoBytes)
            throw new Refusal(Status413PayloadTooLarge, "The photo is too large");

        var bytes = new byte[file.Length];
        await using var stream = file.OpenReadStream();
        await stream.ReadExactlyAsync(bytes);
        return bytes;
    }
}
