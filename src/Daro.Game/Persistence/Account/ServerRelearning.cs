namespace Daro.Game.Persistence;

/// <summary>
/// The game's own server serves only this computer, so what it loses the saves still hold. After it has set its damaged
/// data aside, it learns again the stored account, with its token, and every character saved here; or, when nobody was
/// signed in, the characters go to the next account that signs in.
/// </summary>
internal static class ServerRelearning
{
    /// <summary>Teaches the server the account and the characters saved here; false when it cannot be taught.</summary>
    public static bool Teach(OwnServer server, AccountSave account)
    {
        if (account.Token is not { } token)
            return false;

        var characters = SaveManager.Instance.GatherEveryCopy();
        account.Slot = Math.Max(account.Slot, characters.Count);
        try
        {
            server.Relearn(Relearning(account, token, characters));
        }
        catch (Exception error)
        {
            Log.Error($"The game's own server could not learn the account again: {error.Message}");
            return false;
        }
        Log.Info($"The game's own server learned {characters.Count} characters again.");
        return true;
    }

    private static string Relearning(AccountSave account, string token, List<CharacterSave> characters) =>
        GameJson.Write(
            new
            {
                account = new
                {
                    id = account.Id,
                    provider = account.Provider.ToString(),
                    third_party_id = account.ThirhPartyId,
                    username = account.Username,
                    fullname = account.Fullname,
                    email = account.Email,
                    slots = account.Slot,
                    diamond = account.Diamond,
                    role = account.Role,
                    data = GameJson.Write(account.Data),
                    token,
                },
                characters = characters.ConvertAll(character => new
                {
                    id = character.Id,
                    name = character.Name,
                    gender = (int)character.Gender,
                    money = character.Money,
                    level = character.Level,
                    look = character.Look,
                    skin_colour = character.BodyColor,
                    data = GameJson.Write(character.Data),
                }),
            }
        );
}
