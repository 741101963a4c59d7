namespace Daro.Game.Character;

public sealed partial class SkinController
{
    /// <summary>Wears the player's stored look; when there is none, wears and stores the default one.</summary>
    public void LoadSavedSkinParts()
    {
        if (StoredLook() is (var color, { } look))
        {
            SetParts(look);
            ChangeBodyColor(color);
            return;
        }

        var defaults = GetDefaultSkins();
        SaveManager.Instance.SaveSkins(LookPaths.BodyColorName(Gender, 1), defaults);
        SetParts(defaults);
    }

    /// <summary>Puts one slot back to what the stored look has in it.</summary>
    public void LoadSavedSkinPartByType(SkinType type)
    {
        var look = StoredLook().Look ?? [];
        WearOrRemove(type, ItemsOf(type).Find(item => look.Contains(item.Id)));
    }

    public void SaveActiveSkinParts() => SaveManager.Instance.SaveSkins(activeBodyColor, ActiveIds);

    private static (string? BodyColor, List<int>? Look) StoredLook() =>
        SaveManager.Instance.LoadSkins() is { Look.Count: > 0 } stored ? stored : default;
}
