namespace Daro.Game.Persistence;

/// <summary>
/// The game's own server serves only this computer, so what it loses the saves still hold. After it has lost its data,
/// it learns again the account last signed in here, with its token while it is signed in, and every character saved
/// here. With no account to learn, the characters go to the next account that signs in.
/// </summary>
internal static class ServerRelearning
{
    /// <summary>
    /// Teaches the server the account and the characters saved here, and says what the saves could not give it back;
    /// null when it cannot be taught.
    /// </summary>
    public static Gaps? Teach(OwnServer server, AccountSave account)
    {
        var (characters, unreadable) = SaveManager.Instance.GatherEveryCopy();
        account.Slot = Math.Max(account.Slot, characters.Count);
        try
        {
            server.Relearn(Relearning(account, characters));
        }
        catch (Exception error)
        {
            Log.Error($"The game's own server could not learn the account again: {error.Message}");
            return null;
        }
        Log.Info($"The game's own server learned {characters.Count} characters again.");
        return new([.. characters.Where(copy => copy.LeftOut.Count > 0)], unreadable);
    }

    /// <summary>
    /// What the saves could not give back: the records left out of characters' copies as their files are damaged, and
    /// the characters whose own record is damaged, which the server could not learn at all.
    /// </summary>
    public sealed record Gaps(IReadOnlyList<CharacterCopy> Partial, IReadOnlyList<string> Unlearned)
    {
        public bool None => Partial.Count + Unlearned.Count == 0;
    }

    private static string Relearning(AccountSave account, List<CharacterCopy> characters) =>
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
                    token = account.Token,
                },
                characters = characters.ConvertAll(copy => new
                {
                    id = copy.Character.Id,
                    name = copy.Character.Name,
                    gender = (int)copy.Character.Gender,
                    money = copy.Character.Money,
                    level = copy.Character.Level,
                    look = copy.Character.Look,
                    skin_colour = copy.Character.BodyColor,
                    data = copy.DataJson(),
                }),
            }
        );
}
