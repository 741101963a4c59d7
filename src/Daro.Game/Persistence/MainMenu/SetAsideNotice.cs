namespace Daro.Game.Persistence;

/// <summary>Tells the player, once, which characters were moved into a folder of their own rather than deleted, and where.</summary>
internal static class SetAsideNotice
{
    /// <summary>Returns false when there is nothing to tell; otherwise the notice goes on with <paramref name="then"/>.</summary>
    public static bool ShowIfAny(Action then)
    {
        var setAside = SaveManager.Instance.TakeSetAsideCharacters();
        if (setAside.Count == 0)
            return false;
        var named = setAside.Select(character =>
            Texts.Format(
                "CharacterSetAsideIn",
                RichText.Escape(NameRules.Shown(character.Name)),
                RichText.Escape(character.Folder)
            )
        );
        PopUp.Tell(
            "CharactersSetAside",
            UiKit.Raw(Texts.Format("CharactersSetAsideText", string.Join(", ", named))),
            then
        );
        return true;
    }
}
