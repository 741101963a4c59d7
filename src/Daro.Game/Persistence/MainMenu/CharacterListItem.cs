using System.Text.Json.Serialization;

namespace Daro.Game.Persistence;

/// <summary>A character as the server knows it.</summary>
public sealed record CharacterListItem
{
    [JsonRequired]
    public int Id { get; init; }
    public string Name { get; set; } = "";
    public Gender Gender { get; init; } = Gender.Female;
    public int Money { get; init; }
    public int Level { get; init; } = 1;
    public List<int> Look { get; set; } = [];

    [JsonPropertyName("skin_colour")]
    public string? SkinColour { get; init; }

    /// <summary>The JSON text of its <see cref="CharacterData"/>; absent from the list, and before the first push.</summary>
    public string? Data { get; init; }

    /// <summary>When the copy in <see cref="Data"/> was made.</summary>
    [JsonPropertyName("pushed_at")]
    public DateTimeOffset? PushedAt { get; init; }
}
