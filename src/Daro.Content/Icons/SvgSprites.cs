/*
 * Registers a sprite for each embedded file under the two folders, then adds the aliases, which
 * give some of the same drawings further paths. Both go through Add, which ties a sprite path to
 * the file its text is read from. The reading sits inside a nested lambda, so it happens only when
 * that lambda is called.
 */
namespace Daro.Content.Icons;

/// <summary>Every SVG file under "Icons" and "UI" is a sprite at its own path; a folder of them is a sheet.</summary>
internal sealed class SvgSprites : IResourceSource
{
    /// <summary>Further paths of drawings that serve in more than one place.</summary>
    private static readonly (string Path, string Drawing)[] Aliases =
    [
        ("Icons/coins", "Icons/common/money-bag"),
        ("Icons/earn-hearth", "Icons/common/heart"),
        ("Icons/icon-diamond", "Icons/common/diamond"),
        ("Icons/question-mark", "Icons/common/question"),
        ("UI/icon-coin", "Icons/common/coin"),
        ("Icons/grey-icons/bladdercry", "Icons/common/bladder"),
        ("Icons/grey-icons/fishing", "Icons/common/fishing"),
        ("Icons/grey-icons/hearth", "Icons/common/heart"),
        ("Icons/grey-icons/job", "Icons/common/job"),
        ("Icons/grey-icons/newcloth", "Icons/common/shirt"),
        ("Icons/grey-icons/pet-play-with", "Icons/grey-icons/throwball"),
        ("Icons/grey-icons/showerwait", "Icons/grey-icons/showerpet"),
        ("Icons/grey-icons/swing", "Icons/common/swing"),
        ("Icons/grey-icons/toilet", "Icons/common/bladder"),
        ("Icons/grey-icons/unmute", "Icons/common/sound"),
        ("Icons/grey-icons/wait", "Icons/common/hourglass"),
        ("Icons/pet-mood-icons/pet-love", "Icons/common/heart"),
        ("Icons/pet-shop-icons/cat", "Icons/property-icons/cat"),
        ("Icons/pet-shop-icons/dog", "Icons/property-icons/dog"),
    ];

    public void Register(ResourceIndex index)
    {
        // Dropping the extension turns a file such as "Icons/common/coin.svg" into the sprite path
        // "Icons/common/coin".
        foreach (var file in EmbeddedFiles.In("Icons").Concat(EmbeddedFiles.In("UI")))
            Add(index, Path.ChangeExtension(file, null), file);
        // An alias must name an embedded file without its extension, not another alias, since the
        // name is completed here and read as a file.
        foreach (var (path, drawing) in Aliases)
            Add(index, path, $"{drawing}.svg");
    }

    /// <summary>
    /// The sprite is named after the last part of its own path, so the alias "Icons/coins" is
    /// called "coins" although it shows money-bag.svg.
    /// </summary>
    private static void Add(ResourceIndex index, string path, string file) =>
        index.Add<Sprite>(path, () => new SvgSprite(Path.GetFileName(path), () => EmbeddedFiles.ReadText(file)));
}
