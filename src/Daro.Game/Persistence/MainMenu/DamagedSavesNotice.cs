/*
 * Joins up to four passages into one pop-up: an introduction, what came back, whether the
 * character's state starts afresh, and what is lost. The same lists go to the log, and the
 * caller's next step is handed to the pop-up.
 */
namespace Daro.Game.Persistence;

/// <summary>Tells the player, once, which of a character's unreadable files came back from the server's copy and which did not.</summary>
internal static class DamagedSavesNotice
{
    public static void Show(
        string characterName,
        DateTimeOffset? copyMade,
        IReadOnlyCollection<SaveDataType> restored,
        IReadOnlyCollection<SaveDataType> lost,
        bool stateAfresh,
        Action then
    )
    {
        // Escaped because the joined text is shown raw, with its own line breaks as markup.
        List<string> parts = [Texts.Format("SavesDamagedIntro", RichText.Escape(NameRules.Shown(characterName)))];
        // Without a time for the copy, the message leaves out its age.
        if (restored.Count > 0 && copyMade is { } made)
            parts.Add(Texts.Format("SavesRestoredFromCopy", Age(made), Names(restored)));
        else if (restored.Count > 0)
            parts.Add(Texts.Format("SavesRestored", Names(restored)));
        if (stateAfresh)
            parts.Add(Texts.Get("SavesStateAfresh"));
        if (lost.Count > 0)
            parts.Add(Texts.Format("SavesLost", Names(lost)));
        Log.Info(
            $"Unreadable files of {characterName}: restored {string.Join(", ", restored)}; lost {string.Join(", ", lost)}."
        );
        PopUp.Tell("SavesDamaged", UiKit.Raw(string.Join("<br><br>", parts)), then);
    }

    // To the minute: a copy is made every five.
    private static string Age(DateTimeOffset made)
    {
        // Never below one minute: a copy 20 seconds old rounds to 0 and is told as 1, as is one
        // dated ahead of this computer's clock.
        var age = App.Current.UtcNow - made;
        return Helpers.FormatTimeSpan(TimeSpan.FromMinutes(Math.Max(1, Math.Round(age.TotalMinutes)))).TrimEnd();
    }

    public static string Names(IEnumerable<SaveDataType> types) =>
        string.Join(", ", types.Select(type => Texts.Get($"SavedFile{type}")));
}
