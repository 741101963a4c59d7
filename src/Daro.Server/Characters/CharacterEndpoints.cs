using System.Text.Json;
using Daro.Server.Api;

namespace Daro.Server.Characters;

internal sealed class CharacterEndpoints(CharacterStore characters, PayloadCipher cipher, TimeProvider clock)
{
    public void Map(Routes routes)
    {
        routes.SignedIn(HttpMethods.Get, "character/list", List);
        routes.SignedIn(HttpMethods.Post, "character/create", Create);
        routes.SignedIn(HttpMethods.Get, "character/{id}", Read);
        routes.SignedIn(HttpMethods.Post, "character/{id}", Push);
        routes.SignedIn(HttpMethods.Delete, "character/delete/{id}", Delete);
    }

    private IResult List(HttpRequest request, int accountId) =>
        Wire.Json(characters.List(accountId).ConvertAll(character => new CharacterAnswer(character)));

    private IResult Read(HttpRequest request, int accountId) =>
        Wire.Json(new CharacterAnswer(characters.Get(accountId, request.RouteId())));

    private async Task<IResult> Create(HttpRequest request, int accountId)
    {
        var wanted = await request.ReadJson<NewCharacter>();
        var character = characters.Add(
            new Character
            {
                AccountId = accountId,
                Name = Checked.Name(wanted.Name, "name"),
                Gender = Checked.Number(wanted.Gender, "gender", most: 1),
                Look = CheckedLook(wanted.Look),
                SkinColour = CheckedColour(wanted.SkinColour),
            }
        );
        return Wire.Json(new { character.Id, character.Money });
    }

    private async Task<IResult> Push(HttpRequest request, int accountId)
    {
        var pushed = await cipher.Open<PushedCopy>(request);
        var copy = new Character
        {
            Id = request.RouteId(),
            AccountId = accountId,
            Level = Checked.Number(pushed.Level, "level", least: 1),
            Money = Checked.Number(pushed.Money, "money"),
            Look = CheckedLook(pushed.Look),
            SkinColour = CheckedColour(pushed.SkinColour),
            Data = Checked.GameData(pushed.Data),
            PushedAt = clock.GetUtcNow().ToUnixTimeSeconds(),
        };
        characters.Replace(copy, cipher.CheckedTransactionId(pushed.Tid));
        return Wire.Done;
    }

    private IResult Delete(HttpRequest request, int accountId)
    {
        characters.Delete(accountId, request.RouteId());
        return Wire.Done;
    }

    private static string CheckedLook(int[] look) =>
        look.Length <= Limits.LookParts ? JsonSerializer.Serialize(look) : throw Refusal.Invalid("look");

    private static string CheckedColour(string? colour) => Checked.OptionalText(colour, "skin_colour") ?? "";

    private sealed record NewCharacter(string Name, int Gender, string? SkinColour, int[] Look);

    private sealed record PushedCopy(string Tid, int Level, int Money, string? SkinColour, int[] Look, string Data);
}
