using System.Text;
using System.Text.RegularExpressions;

namespace Daro.Game.Foundation;

public static partial class Helpers
{
    private const string UnsafeInFileNames = "%<>:\"/\\|?*";

    /// <summary>
    /// Turns any text into the name of a file in the current folder, on every system. Plain names stay as they are;
    /// the rest is escaped as %XX, so no two texts share a name. Apply it once, to the whole file name.
    /// </summary>
    public static string SanitizeFilename(string name)
    {
        var safe = new StringBuilder(name.Length);
        for (var index = 0; index < name.Length; index++)
        {
            var letter = name[index];
            if (char.IsSurrogatePair(name, index))
                safe.Append(letter).Append(name[++index]);
            else if (char.IsSurrogate(letter))
                safe.Append($"%u{(int)letter:X4}");
            else if (MustEscape(name, index))
                safe.Append($"%{(int)letter:X2}");
            else
                safe.Append(letter);
        }
        return safe.ToString();
    }

    // Windows drops a last dot or blank, and opens a device for names such as "Con.png".
    private static bool MustEscape(string name, int index) =>
        char.IsControl(name[index])
        || UnsafeInFileNames.Contains(name[index])
        || (index == name.Length - 1 && name[index] is '.' or ' ')
        || (index == 0 && DeviceName().IsMatch(name));

    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|CONIN\$|CONOUT\$|(COM|LPT)[0-9¹²³]) *(\.|\z)", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName();
}
