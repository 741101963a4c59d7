namespace Daro.Server.Characters;

/// <summary>The server's copy of a character.</summary>
internal sealed record Character
{
    public int Id { get; init; }
    public int AccountId { get; init; }
    public string Name { get; init; } = "";

    /// <summary>0 is male, 1 female.</summary>
    public int Gender { get; init; }
    public int Money { get; init; }
    public int Level { get; init; }

    /// <summary>The ids of the worn items, as a JSON array.</summary>
    public required string Look { get; init; }
    public required string SkinColour { get; init; }

    /// <summary>The game's own record as JSON text; absent until the first push.</summary>
    public string? Data { get; init; }

    /// <summary>When the copy was last pushed, in seconds since 1970.</summary>
    public long? PushedAt { get; init; }
}
