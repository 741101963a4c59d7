namespace Daro.Game.GameData;

/// <summary>The main record of one character.</summary>
public sealed class CharacterSave
{
    public CharacterData Data { get; set; } = new();

    /// <summary>The character's id on the account server.</summary>
    public int Id { get; set; }

    /// <summary>Also the prefix of the character's save files and portrait.</summary>
    public string Name { get; set; } = "";

    public int Money { get; set; }
    public int Level { get; set; } = 1;
    public Gender Gender { get; set; }

    /// <summary>The item ids of the look parts worn.</summary>
    public List<int> Look { get; set; } = [];

    /// <summary>A key such as "Femaleskin_1".</summary>
    public string? BodyColor { get; set; }

    // The needs run from 0 to 100. The bladder fills; the others drain.
    public float Fun { get; set; } = 100;
    public float Energy { get; set; } = 100;
    public float Social { get; set; } = 100;
    public float Bladder { get; set; }
    public float Hygiene { get; set; } = 100;

    /// <summary>The id of the chosen work pace.</summary>
    public int WorkPace { get; set; }

    /// <summary>The ids of the garden beds unlocked.</summary>
    public List<int> FarmSlots { get; set; } = [];

    public string? Photo { get; set; }

    /// <summary>Whether a night's rent went unpaid; a second one means eviction.</summary>
    public bool KickHouse { get; set; }

    public int? LastJob { get; set; }
}
