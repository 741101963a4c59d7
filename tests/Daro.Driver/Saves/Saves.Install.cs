/*
 * Turns the ready-made account and character into a signed-up server account and a set of saved
 * files. The first overload launches a host just for this, hands it to the second, then settles
 * the role and the call log. The second signs up before it writes, because the server's answers
 * supply the ids and token that the files carry.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Daro.Server.Accounts;

namespace Daro.Driver;

public sealed partial class Saves
{
    public void Install(TestServices world, DateTime now)
    {
        // Only a missing date becomes today; the DateTime.MinValue from WithVipGiftDue stays, so
        // that gift remains due.
        account.Data.Vip?.LastVipRewardedDate ??= now.Date;
        using var services = world.Launch();
        Install(services, now);
        if (account.Role == AccountSave.AdministratorRole)
            world.Server.SetRole(Username, Role.Admin);
        // Drops the calls made by signing up, so a test counts only later ones.
        world.Network.Calls.Clear();
    }

    /// <summary>Signs the account up at the server and writes its files, as if it had been played until <paramref name="now"/>.</summary>
    public void Install(HostServices services, DateTime now)
    {
        SignUp(services.Server);
        new AccountFile(services.Saves, services.Secrets, keepsLastHeld: services.OwnServer is not null).Write(account);
        services.Saves.Save(SaveManager.LastCharacterKey, character.Name);
        // Added before the loop so that it is saved with the rest, holding the id that SignUp
        // stored.
        WithFile(SaveDataType.Character, character);
        foreach (var (type, make) in files)
        {
            // A maker that returns null, as WithStreak(0) does, leaves its file unwritten.
            if (make(now) is { } content)
                services.Saves.Save(SaveManager.DataKey(character.Name, type), content);
        }
    }

    private void SignUp(ServerLink server)
    {
        Post("account/register", Form(("fullname", account.Fullname), ("username", Username), ("email", Email)));
        var signedIn = Post("account/login", Form(("email", Email), ("code", server.CodeFor(Email))));
        (account.Id, account.Token) = ((int)signedIn["id"]!, (string?)signedIn["token"]);

        var payload = Encryption.Encrypt(GameJson.Write(AccountUpdate.Of(account)), server);
        Post("account/update", JsonContent.Create(new { payload }));

        var listed = new
        {
            name = character.Name,
            gender = (int)character.Gender,
            skin_colour = character.BodyColor,
            look = character.Look,
        };
        character.Id = (int)Post("character/create", JsonContent.Create(listed))["id"]!;

        JsonNode Post(string path, HttpContent body)
        {
            var request = new HttpRequestMessage(HttpMethod.Post, server.Address + path) { Content = body };
            // Token is null until the login is answered; later calls carry it.
            request.Headers.Authorization = account.Token is null ? null : new("Bearer", account.Token);
            var answer = server.Send(request).GetAwaiter().GetResult();
            return answer.IsSuccess
                ? JsonNode.Parse(answer.Text)!
                : throw new InvalidOperationException($"{path}: {answer}");
        }
    }

    private static FormUrlEncodedContent Form(params (string Name, string? Value)[] fields) =>
        new(fields.ToDictionary());
}
