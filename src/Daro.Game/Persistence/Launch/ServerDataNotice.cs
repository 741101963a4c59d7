namespace Daro.Game.Persistence;

/// <summary>What the game says once its own server has set damaged data aside: what the saves gave back, and what not.</summary>
internal static class ServerDataNotice
{
    /// <param name="signedIn">Whether the account learned again is signed in; if not, the player is asked to sign in to it.</param>
    public static string Text(ServerRelearning.Gaps? gaps, bool signedIn)
    {
        if (gaps is null)
            return Texts.Get("ServerDataStartsAfresh");
        var rebuilt = gaps.None ? Texts.Get("ServerDataRebuilt") : Texts.Format("ServerDataRebuiltPartly", Lost(gaps));
        return signedIn ? rebuilt : $"{rebuilt} {Texts.Get("ServerDataSignInAgain")}";
    }

    private static string Lost(ServerRelearning.Gaps gaps) =>
        string.Join(
            "; ",
            gaps.Partial.Select(copy => Of(copy.Character.Name, DamagedSavesNotice.Names(copy.LeftOut)))
                .Concat(gaps.Unlearned.Select(name => Of(name, Texts.Get("SavedWholeCharacter"))))
        );

    private static string Of(string characterName, string records) =>
        $"{RichText.Escape(NameRules.Shown(characterName))}: {records}";
}
