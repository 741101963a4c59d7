using System.Text;

namespace Daro.Game.Foundation;

public static partial class Helpers
{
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

    /// <summary>Succeeds <paramref name="percent"/> + 1 times in a hundred.</summary>
    public static bool RandSuccessPercent(byte percent, Random? random = null) =>
        (random ?? App.Current.Random).Next(0, 100) <= percent;
}
