namespace Daro.Game.Persistence;

/// <summary>What the game says once its own server has set damaged data aside: what the saves gave back, and what not.</summary>
internal static class ServerDataNotice
{
    public static string Text(ServerRelearning.Gaps? gaps)
    {
        if (gaps is null)
            return Texts.Get("ServerDataStartsAfresh");
        if (gaps.None)
            return Texts.Get("ServerDataRebuilt");
        var lost = gaps
            .Partial.Select(copy => Of(copy.Character.Name, DamagedSavesNotice.Names(copy.LeftOut)))
            .Concat(gaps.Unlearned.Select(name => Of(name, Texts.Get("SavedWholeCharacter"))));
        return Texts.Format("ServerDataRebuiltPartly", string.Join("; ", lost));
    }

    private static string Of(string characterName, string records) =>
        $"{RichText.Escape(NameRules.Shown(characterName))}: {records}";
}
