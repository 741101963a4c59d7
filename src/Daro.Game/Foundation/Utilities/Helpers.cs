using System.Text;

namespace Daro.Game.Foundation;

public static partial class Helpers
{
    private const string StandInsFolder = "UI/stand-ins/";

    /// <summary>A remaining time such as "2h 5m ". Seconds show only under an hour.</summary>
    /// <param name="secondsBesideDays">Shows the seconds also beside whole days, when the day's hours are none.</param>
    public static string FormatTimeSpan(TimeSpan span, bool secondsBesideDays = false)
    {
        var text = new StringBuilder();
        Append(span.Days, "ShortDay");
        Append(span.Hours, "ShortHour");
        Append(span.Minutes, "ShortMinute");
        if (secondsBesideDays ? span.Hours == 0 : span.TotalHours < 1)
            Append(span.Seconds, "ShortSecond");
        return text.ToString();

        void Append(int count, string unitKey)
        {
            if (count >= 1)
                text.Append($"{count}{Texts.Get(unitKey)} ");
        }
    }

    /// <summary>The look slots that every new figure has filled.</summary>
    public static List<SkinType> GetDefaultSkinTypes() =>
        [.. Enum.GetValues<SkinType>().Where(slot => slot.DisplayItemIsDefault())];

    /// <summary>The portrait saved under a name (without its extension), or none if there is no readable one.</summary>
    public static Sprite? LoadSpriteFromFile(string? name) =>
        !string.IsNullOrEmpty(name)
        && SaveManager.Instance.Files.ReadBytes(SaveManager.PortraitKey(name)) is { } bytes
        && Texture.Decode(name, bytes) is { } texture
            ? new TextureSprite(texture)
            : null;

    /// <summary>
    /// One of the stand-in pictures for someone with no portrait, always the same for the same name, so that people
    /// without one still look unlike each other.
    /// </summary>
    public static Sprite StandInPortrait(string name)
    {
        var pictures = Resources.List<Sprite>(StandInsFolder);
        // FNV-1a, as a string's own hash code changes from one run to the next, stirred so that its low bits vary too.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        hash = (hash ^ (hash >> 16)) * 0x85EBCA6B;
        hash ^= hash >> 13;
        return Resources.Require<Sprite>(pictures[(int)(hash % (uint)pictures.Count)]);
    }

    /// <summary>Succeeds <paramref name="percent"/> + 1 times in a hundred.</summary>
    public static bool RandSuccessPercent(byte percent, Random? random = null) =>
        (random ?? App.Current.Random).Next(0, 100) <= percent;
}
