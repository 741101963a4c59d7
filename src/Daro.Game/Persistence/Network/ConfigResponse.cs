using System.Text.Json;

namespace Daro.Game.Persistence;

/// <summary>The fetched remote configuration. After a failed fetch every key gives its default.</summary>
public sealed class ConfigResponse
{
    private readonly Dictionary<string, JsonElement>? values;

    private ConfigResponse(Dictionary<string, JsonElement>? values) => this.values = values;

    public static ConfigResponse Failed { get; } = new(null);

    public bool Succeeded => values is not null;

    public static ConfigResponse Parse(string json)
    {
        try
        {
            return new(GameJson.Read<Dictionary<string, JsonElement>>(json));
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote configuration is unreadable: {error.Message}");
            return Failed;
        }
    }

    public int GetInt(string key, int fallback) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : fallback;

    /// <summary>The JSON text of a value, to be read with <see cref="GameJson"/>. It may be stored as JSON or as text.</summary>
    public string GetJson(string key, string fallback) =>
        Find(key) is { ValueKind: not (JsonValueKind.Undefined or JsonValueKind.Null) } value
            ? value.ToString()
            : fallback;

    public override string ToString() => GameJson.Write(values ?? []);

    private JsonElement Find(string key) => values?.GetValueOrDefault(key) ?? default;
}
