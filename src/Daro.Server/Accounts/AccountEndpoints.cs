/*
 * Serves the calls of a player who already holds a token: reading, changing and closing the
 * account, reporting errors and recording purchases. Map registers each handler as a signed-in
 * call, so the handler receives the account id beside the request and does not take it from the
 * body. Handlers check what was sent and leave storage to the account store. Updates and purchases
 * are opened by the cipher, while error reports are read as JSON directly.
 */
using Daro.Server.Api;
using Daro.Server.Mail;

namespace Daro.Server.Accounts;

/// <summary>The calls on the signed-in account.</summary>
internal sealed class AccountEndpoints(
    AccountStore accounts,
    PayloadCipher cipher,
    OutboxMailer outbox,
    TimeProvider clock
)
{
    /// <summary>Where an account finds the photo that it registered with.</summary>
    public const string PhotoPath = "account/photo";

    public void Map(Routes routes)
    {
        routes.SignedIn(HttpMethods.Get, "account/me", Me);
        routes.SignedIn(HttpMethods.Get, PhotoPath, Photo);
        routes.SignedIn(HttpMethods.Post, "account/update", Update);
        routes.SignedIn(HttpMethods.Post, "account/log-error", LogError);
        routes.SignedIn(HttpMethods.Get, "account/close", Close);
        routes.SignedIn(HttpMethods.Post, "transaction/create", CreateTransaction);
    }

    private IResult Me(HttpRequest request, int accountId) => Wire.Json(new AccountAnswer(accounts.Get(accountId)));

    /// <summary>
    /// An account without a stored photo gives null, which becomes a refusal instead of an empty
    /// picture.
    /// </summary>
    private IResult Photo(HttpRequest request, int accountId) =>
        Results.Bytes(accounts.FindPhoto(accountId) ?? throw Refusal.NotFound("photo"));

    private async Task<IResult> Update(HttpRequest request, int accountId)
    {
        var update = await cipher.Open<AccountUpdate>(request);
        var account = accounts.Get(accountId);
        // An empty full name keeps the stored one, but an empty user name still goes to the check
        // unless the stored one is equal to it. Diamond replaces the balance and is not added to
        // it.
        accounts.Update(
            account with
            {
                Fullname = string.IsNullOrEmpty(update.Fullname)
                    ? account.Fullname
                    : Renamed(update.Fullname, account.Fullname, Checked.FullName),
                // A social profile's user name is the provider's id, which is not the player's to change.
                Username =
                    account.ThirdPartyId
                    ?? Renamed(update.Username, account.Username, sent => Checked.Name(sent, "username")),
                Diamond = Checked.Number(update.Diamond, "diamond"),
                Data = Checked.GameData(update.Data),
            }
        );
        return Wire.Done;
    }

    // A name is checked when it changes, so that one kept from before a rule came in still goes back unchanged.
    private static string Renamed(string? sent, string stored, Func<string?, string> check) =>
        sent == stored ? stored : check(sent);

    private async Task<IResult> LogError(HttpRequest request, int accountId)
    {
        var report = await request.ReadJson<ErrorReport>();
        if (report.DeviceInfo.Length + report.Details.Length > Limits.ErrorReportLength)
            throw new Refusal(Status413PayloadTooLarge, "The report is too large");

        accounts.AddErrorReport(accountId, clock.GetUtcNow(), report.DeviceInfo, report.Details);
        return Wire.Done;
    }

    private IResult Close(HttpRequest request, int accountId)
    {
        accounts.Delete(accountId);
        // The outbox lies outside the database, so deleting the account's row does not reach its
        // mail, which has to be discarded by id.
        outbox.Discard(accountId);
        return Wire.Done;
    }

    private async Task<IResult> CreateTransaction(HttpRequest request, int accountId)
    {
        var sent = await cipher.Open<Purchase>(request);
        // Rebuilt from the checked parts, so that a value that fails its check stops the call
        // before anything is recorded. Currency may be at most 1.
        var purchase = new Purchase(
            cipher.CheckedTransactionId(sent.Tid),
            Checked.Number(sent.Amount, "amount"),
            Checked.Number(sent.Currency, "currency", most: Purchase.DiamondCurrency),
            Checked.Number(sent.Source, "source")
        );
        accounts.Record(accountId, purchase);
        return Wire.Done;
    }

    private sealed record AccountUpdate(string? Fullname, string? Username, int Diamond, string Data);

    private sealed record ErrorReport(string DeviceInfo, string Details);
}
