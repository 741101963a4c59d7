using System.Text.Json.Serialization;
using Daro.Server.Api;

namespace Daro.Server.Characters;

/// <summary>A character as the game receives it. The list leaves the data out.</summary>
internal sealed class CharacterAnswer(Character character)
{
    public int Id => character.Id;
    public string Name => character.Name;
    public int Gender => character.Gender;
    public int Money => character.Money;
    public int Level => character.Level;
    public int[] Look => Wire.Parse<int[]>(character.Look);
    public string SkinColour => character.SkinColour;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Data => character.Data;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public DateTimeOffset? PushedAt =>
        character is { Data: not null, PushedAt: { } seconds } ? DateTimeOffset.FromUnixTimeSeconds(seconds) : null;
}
