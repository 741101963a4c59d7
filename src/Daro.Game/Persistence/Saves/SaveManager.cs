using System.Diagnostics.CodeAnalysis;

namespace Daro.Game.Persistence;

/// <summary>
/// Every local save goes through here: a few global files, and one file for each character and kind of data.
/// Nothing is cached, so each load gives fresh records and each change rewrites its file.
/// </summary>
public sealed partial class SaveManager : Singleton<SaveManager>
{
    public const string LastCharacterKey = "LastCharacter";
    private const string VolumesKey = "volumes";

    /// <summary>The name of the character being played, whose files the record operations use.</summary>
    public string? ActiveCharacter { get; set; }

    /// <summary>The saves folder, which also holds the portraits.</summary>
    public FileStore Files { get; } = HostServices.Current.Saves;

    private static ReadOnlySpan<byte> EndOfPng => [0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    /// <summary>The key of a portrait, by a character's name or a neighbour's photo name.</summary>
    public static string PortraitKey(string name) => name + ".png";

    public static string DataKey(string characterName, SaveDataType type) =>
        $"{characterName}.{type.GetDisplayItemName()}";

    /// <summary>Whether the portrait is there and whole. One that is not gets drawn again.</summary>
    public bool HasPortrait(string name) => Files.ReadBytes(PortraitKey(name)).AsSpan().EndsWith(EndOfPng);

    public bool Exists(string key) => Files.Exists(key);

    public T? Load<T>(string key) => Files.Load<T>(key);

    public void Save<T>(string key, T value) => Files.Save(key, value);

    public void Delete(string key) => Files.Delete(key);

    public VolumeSave LoadVolumes() => Load<VolumeSave>(VolumesKey) ?? new();

    public void SaveVolumes(float uiVol, float envVol, float musicVol) =>
        Save(
            VolumesKey,
            new VolumeSave
            {
                Ui = uiVol,
                Env = envVol,
                Music = musicVol,
            }
        );

    public bool ExistsData(SaveDataType type, string? characterName = null) =>
        KeyOf(type, characterName) is { } key && Exists(key);

    /// <summary>
    /// Reads each of the active character's files, setting aside those that are unreadable, and names, once, every file
    /// of the character set aside since launch.
    /// </summary>
    public List<SaveDataType> TakeUnreadable()
    {
        var unreadable = new List<SaveDataType>();
        foreach (var type in Enum.GetValues<SaveDataType>())
        {
            if (type.GetAttribute<SavedAs>() is not { } saved || KeyOf(type, null) is not { } key)
                continue;
            Files.SetAsideIfUnreadable(key, saved.Type);
            if (Files.TakeSetAside(key))
                unreadable.Add(type);
        }
        return unreadable;
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? LoadData<T>(SaveDataType type, string? characterName = null, T? defaultValue = default) =>
        KeyOf(type, characterName) is { } key ? Files.Load(key, defaultValue) : defaultValue;

    public void SaveData<T>(SaveDataType type, T value, string? characterName = null)
    {
        if (KeyOf(type, characterName) is not { } key)
            return;
        if (value is null)
            Delete(key);
        else
            Save(key, value);
    }

    public void DeleteData(SaveDataType type, string? characterName = null)
    {
        if (KeyOf(type, characterName) is { } key)
            Delete(key);
    }

    /// <summary>Makes a new character the active one and writes its first record.</summary>
    public void SaveInitialCharacter(
        string characterName,
        int id,
        string name,
        int money,
        Gender gender,
        List<int> look,
        string? bodyColor
    )
    {
        ActiveCharacter = characterName;
        SaveCharacter(
            new CharacterSave
            {
                Id = id,
                Name = name,
                Money = money,
                Gender = gender,
                Look = look,
                BodyColor = bodyColor,
                Data = { Skins = look },
            }
        );
    }

    /// <summary>Deletes the character's files, its portrait and those of its neighbours.</summary>
    public void DeleteCharacter(string name)
    {
        foreach (var key in KeysOfCharacter(name))
            Delete(key);
    }

    public void ClearAllSaves()
    {
        Files.Clear();
        ActiveCharacter = null;
    }

    protected override void OnCreated() => Node.Root.KeepAcrossScenes();

    protected override void OnStarted()
    {
        ActiveCharacter = Load<string>(LastCharacterKey) ?? ActiveCharacter;
        LoadRemoteConfig();
    }

    // The character's files, its portrait and those of its neighbours.
    private List<string> KeysOfCharacter(string name) =>
        [
            PortraitKey(name),
            .. LoadData<List<NPCSave>>(SaveDataType.NPCs, name, [])
                .Select(neighbour => neighbour.Photo)
                .OfType<string>()
                .Select(PortraitKey),
            .. Enum.GetValues<SaveDataType>().Select(type => DataKey(name, type)),
        ];

    private string? KeyOf(SaveDataType type, string? characterName)
    {
        var name = string.IsNullOrWhiteSpace(characterName) ? ActiveCharacter : characterName;
        return string.IsNullOrWhiteSpace(name) ? null : DataKey(name, type);
    }

    private List<T> LoadList<T>(SaveDataType type) => LoadData<List<T>>(type) ?? [];

    private void Append<T>(SaveDataType type, T value) => SaveData<List<T>>(type, [.. LoadList<T>(type), value]);

    /// <summary>Lets the stored record that matches take what it needs of a newer one, or appends that one.</summary>
    private void Upsert<T>(SaveDataType type, T value, Predicate<T> matches, Action<T> update)
        where T : class
    {
        var records = LoadList<T>(type);
        if (records.Find(matches) is { } stored)
            update(stored);
        else
            records.Add(value);
        SaveData(type, records);
    }

    private bool RemoveAll<T>(SaveDataType type, Predicate<T> matches)
    {
        var records = LoadList<T>(type);
        var removed = records.RemoveAll(matches);
        SaveData(type, records);
        return removed > 0;
    }

    /// <summary>Gives a new record the next free id and appends it, or lets the stored one with its id take what it needs.</summary>
    private int SaveNumbered<T>(SaveDataType type, T value, Action<T> update)
        where T : class, INumberedSave
    {
        var records = LoadList<T>(type);
        if (value.Id == INumberedSave.NewId)
        {
            value.Id = NextId(records);
            records.Add(value);
        }
        else if (records.Find(record => record.Id == value.Id) is { } stored)
            update(stored);
        SaveData(type, records);
        return value.Id;
    }

    private static int NextId(IEnumerable<INumberedSave> taken) =>
        taken.Select(record => record.Id).DefaultIfEmpty(0).Max() + 1;
}
