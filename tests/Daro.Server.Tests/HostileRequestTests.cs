/*
 * Sends requests the server must turn away and checks the status of each refusal. One test tries a
 * list of signed-in calls with a missing, a guessed and an SQL-like token. The other runs a table
 * of forbidden or malformed requests one after another against two accounts on the same server,
 * and compares what those accounts can read before and after. A new endpoint or input rule is
 * covered by adding a row to the list or table.
 */
namespace Daro.Server.Tests;

public class HostileRequestTests : TestServer
{
    [Fact]
    public async Task Every_signed_in_call_needs_a_real_token()
    {
        var id = await (await SignUp("ada")).Created("Ada");
        // Each entry is a method and a path, split at the space, so a path here must not contain
        // one. The character id is a real one, so a 401 cannot be put down to a character that
        // does not exist.
        string[] calls =
        [
            "GET account/me",
            "GET account/photo",
            "POST account/update",
            "POST account/log-error",
            "GET account/close",
            "GET character/list",
            $"GET character/{id}",
            $"POST character/{id}",
            "POST character/create",
            $"DELETE character/delete/{id}",
            "POST transaction/create",
        ];

        // Eleven calls with three tokens make 33 requests. No body is passed even for the POST
        // calls, so the token has to be checked before the body is. The copy made by "with" leaves
        // Stranger itself without a token.
        foreach (var call in calls.Select(call => call.Split(' ')))
        foreach (var token in new[] { null, "guess", "' OR 1=1 --" })
            Assert.Equal(401, (await (Stranger with { Token = token }).Send(new(call[0]), call[1])).Status);
    }

    /// <summary>
    /// The table pairs each request with the status it must get: 400 for malformed or out-of-range
    /// input, 403 for an unproven social id, 404 for what the caller cannot see or does not exist,
    /// 409 for a taken name, 413 for size and 415 for the wrong kind of body. "ADA" clashes with
    /// "ada", so user names are compared without regard to case, and "  ab  " is refused although
    /// it has six characters, so padding does not count towards the length.
    /// </summary>
    [Fact]
    public async Task Bad_requests_are_refused_with_a_reason_and_change_nothing()
    {
        var (ada, eve) = (await SignUp("ada"), await SignUp("eve"));
        var (adas, eves) = (await ada.Created("Ada"), await eve.Created("Eve"));
        // Taken after both characters exist and before the first bad request, so that a difference
        // at the end can come from the requests alone.
        var before = await Everything();

        // csharpier-ignore
        (string What, int Status, Func<Task<Answer>> Send)[] requests =
        [
            ("read another's character",      404, () => eve.Get($"character/{adas}")),
            ("overwrite another's character", 404, () => eve.Push(adas, money: 1)),
            ("delete another's character",    404, () => eve.Delete($"character/delete/{adas}")),
            ("id that is no number",          400, () => eve.Get("character/1%20OR%201=1")),
            ("take another's user name",      409, () => eve.Update("ADA", diamond: 5)),
            ("user name of no-break spaces",  400, () => eve.Update("\u00A0\u00A0\u00A0", diamond: 5)),
            ("negative balance",              400, () => eve.Update("eve", diamond: -1)),
            ("data that is no object",        400, () => eve.Update("eve", diamond: 5, data: "[]")),
            ("data that is no JSON",          400, () => eve.Push(eves, money: 1, data: "{")),
            ("negative money",                400, () => eve.Push(eves, money: -1)),
            ("tid without the marker",        400, () => eve.BuySlot(Guid.NewGuid().ToString())),
            ("negative amount",               400, () => eve.BuySlot(Client.NewTid(), amount: -100)),
            ("payload with missing fields",   400, () => eve.Sealed("account/update", new { diamond = 5 })),
            ("payload that is no Base64",     400, () => eve.Json("account/update", new { payload = "%%%" })),
            ("payload of half a block",       400, () => eve.Json("account/update", new { payload = "AAAAAAAAAAA=" })),
            ("body in the clear",             400, () => eve.Json("account/update", new { diamond = 5 })),
            ("body of null",                  400, () => eve.Raw("character/create", "null")),
            ("body cut short",                400, () => eve.Raw("character/create", """{"name":"Ab""")),
            ("half a surrogate pair",         400, () => eve.Raw("character/create", """{"name":"Ab\ud800","gender":0,"skin_colour":"","look":[]}""")),
            ("gender as a word",              400, () => eve.Raw("character/create", """{"name":"Abe","gender":"Male","skin_colour":"","look":[]}""")),
            ("gender out of range",           400, () => eve.Create("Abe", gender: 2)),
            ("name padded to length",         400, () => eve.Create("  ab  ")),
            ("name of lone accents",          400, () => eve.Create("\u0301\u0301\u0301")),
            ("name of 21",                    400, () => eve.Create(new string('a', 21))),
            ("name with a NUL",               400, () => eve.Create("ab\0c")),
            ("oversized body",                413, () => eve.Raw("character/create", new string(' ', 9_000_000))),
            ("oversized error report",        413, () => eve.Json("account/log-error", new { device_info = "", details = new string('x', 300_000) })),
            ("oversized photo",               413, () => Stranger.Register("new", "new@example.org", new byte[6_000_000])),
            ("mail header in the address",    400, () => Stranger.Register("new", "new@example.org\nBcc: x@example.org")),
            ("short user name",               400, () => Stranger.Register("ab", "new@example.org")),
            ("JSON in place of a form",       415, () => Stranger.Json("account/register", new { username = "new" })),
            ("broken multipart",              400, () => Stranger.Raw("account/register", "--b\r\nnonsense", "multipart/form-data; boundary=b")),
            ("form in a retired charset",     400, () => Stranger.Raw("account/register", "--b\r\nContent-Disposition: form-data; name=a\r\nContent-Type: text/plain; charset=utf-7\r\n\r\nx\r\n--b--\r\n", "multipart/form-data; boundary=b")),
            ("unknown address",               404, () => Stranger.Authenticate("new")),
            ("SQL as the code",               400, () => Stranger.Login("ada", "' OR '1'='1")),
            ("social id nobody vouched for",  403, () => Stranger.SocialLogin("Varnel", "ada")),
        ];

        // The table holds delegates, so nothing is sent until this loop calls them. They run in
        // turn on the same accounts, and a later row therefore meets whatever an earlier one might
        // have changed.
        foreach (var (what, status, send) in requests)
        {
            var answer = await send();
            // The description stands on both sides so that a failure names the row; the status is
            // the part being compared.
            Assert.Equal((what, status), (what, answer.Status));
            Assert.NotEmpty(answer.Reason!);
        }
        // The arrays are compared item by item, which works because two answers with the same
        // content count as equal.
        Assert.Equal(before, await Everything());

        // Two clients and four paths give eight answers, among them the refusals each client gets
        // for the other's character. The requests run at once, but WhenAll returns the answers in
        // the order of the query, so two snapshots line up.
        Task<Answer[]> Everything() =>
            Task.WhenAll(
                from client in new[] { ada, eve }
                from path in new[] { "account/me", "character/list", $"character/{adas}", $"character/{eves}" }
                select client.Get(path)
            );
    }
}
