using System.Text.Json;
using System.Text.Json.Nodes;

namespace Daro.Game.Persistence;

/// <summary>
/// A character gathered from its files for the account server. A record whose file was found damaged is left out of
/// the copy's data, rather than sent as empty, so that nothing is ever brought back from a copy that never held it.
/// </summary>
public sealed record CharacterCopy(CharacterSave Character, IReadOnlyList<SaveDataType> LeftOut)
{
    /// <summary>The records that a copy holds, each with the member of <see cref="CharacterData"/> that holds it.</summary>
    public static readonly IReadOnlyDictionary<SaveDataType, string> Members = new Dictionary<SaveDataType, string>
    {
        [SaveDataType.Inventory] = nameof(CharacterData.InventoryItems),
        [SaveDataType.Houses] = nameof(CharacterData.Houses),
        [SaveDataType.HouseItems] = nameof(CharacterData.FurnitureItems),
        [SaveDataType.HousePaints] = nameof(CharacterData.HousePaints),
        [SaveDataType.Skills] = nameof(CharacterData.Skills),
        [SaveDataType.NPCs] = nameof(CharacterData.NPCs),
        [SaveDataType.DailyRewards] = nameof(CharacterData.DailyReward),
        [SaveDataType.DailyTasks] = nameof(CharacterData.DailyTask),
        [SaveDataType.Achievements] = nameof(CharacterData.Achievements),
        [SaveDataType.Pets] = nameof(CharacterData.Pets),
    };

    // The copy carries these members of the character's own record apart, in fields of its own.
    private static readonly string[] CarriedApart =
    [
        nameof(CharacterSave.Data),
        nameof(CharacterSave.Id),
        nameof(CharacterSave.Name),
        nameof(CharacterSave.Money),
        nameof(CharacterSave.Level),
        nameof(CharacterSave.Gender),
        nameof(CharacterSave.Look),
        nameof(CharacterSave.BodyColor),
    ];

    /// <summary>The members of the character's own record that the copy does not carry apart, from needs to last job.</summary>
    public static JsonObject RestOfRecord(CharacterSave character)
    {
        var rest = JsonSerializer.SerializeToNode(character, GameJson.Options)!.AsObject();
        foreach (var member in CarriedApart)
            rest.Remove(member);
        return rest;
    }

    /// <summary>The record with the rest that a copy kept put back; what the copy carries apart stays as it is.</summary>
    /// <exception cref="JsonException">The rest does not fit the record.</exception>
    public static CharacterSave WithRestOfRecord(CharacterSave character, JsonObject rest)
    {
        var whole = JsonSerializer.SerializeToNode(character, GameJson.Options)!.AsObject();
        foreach (var (member, value) in rest)
        {
            if (!CarriedApart.Contains(member, StringComparer.OrdinalIgnoreCase))
                whole[member] = value?.DeepClone();
        }
        return whole.Deserialize<CharacterSave>(GameJson.Options)!;
    }

    /// <summary>The JSON text of the character's data, without the members of the records left out.</summary>
    public string DataJson()
    {
        var data = JsonNode.Parse(GameJson.Write(Character.Data))!.AsObject();
        foreach (var type in LeftOut)
            data.Remove(Members[type]);
        return data.ToJsonString();
    }

    /// <summary>Whether a copy's data, as the server gave it back, holds that record.</summary>
    public static bool Holds(JsonObject data, SaveDataType type) =>
        Members.TryGetValue(type, out var member) && data[member] is not null;
}
