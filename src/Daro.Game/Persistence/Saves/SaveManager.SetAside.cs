namespace Daro.Game.Persistence;

// Characters that the account playing cannot reach, kept rather than deleted when no server copy holds them.
public sealed partial class SaveManager
{
    private readonly List<(string Name, string Folder)> setAsideCharacters = [];

    /// <summary>
    /// Every character whose record is on this computer, by name, also when the record was found damaged and set aside;
    /// the record is null when it cannot be read.
    /// </summary>
    public List<(string Name, CharacterSave? Record)> LocalCharacters() =>
        [
            .. CharacterNames()
                .Union(DamagedRecordNames())
                .Select(name => (name, LoadData<CharacterSave>(SaveDataType.Character, name))),
        ];

    /// <summary>
    /// Moves the characters' files, portraits and damaged copies together into a new folder of the saves, if they left
    /// any.
    /// </summary>
    public void SetAsideCharacters(IReadOnlyCollection<string> names)
    {
        if (
            names.Count == 0
            || Files.MoveAside(names.SelectMany(KeysOfCharacter).ToList(), App.Current.UtcNow) is not { } folder
        )
            return;
        setAsideCharacters.AddRange(names.Select(name => (name, folder)));
        Log.Info($"Set aside in {folder}: {string.Join(", ", names)}.");
    }

    /// <summary>The characters set aside since launch, each with its folder, named once.</summary>
    public List<(string Name, string Folder)> TakeSetAsideCharacters()
    {
        var taken = setAsideCharacters.ToList();
        setAsideCharacters.Clear();
        return taken;
    }
}
