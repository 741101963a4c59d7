using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Daro.Game.Persistence;

/// <summary>
/// The JSON of save files, server calls and the remote configuration: enumerations by name, vectors as x, y and z,
/// keys matched ignoring case. A member that is missing, or null where it cannot be, keeps its default.
/// </summary>
public static class GameJson
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            PropertyNameCaseInsensitive = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new JsonStringEnumConverter(), new VectorConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver
            {
                Modifiers = { KeepDefaultsForNull, RefuseHolesInLists },
            },
        };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    /// <summary>Reads a record that the server keeps as text; it has none until the game first sends one.</summary>
    public static T ReadOrNew<T>(string? json)
        where T : new() => string.IsNullOrWhiteSpace(json) ? new T() : Read<T>(json);

    private static void KeepDefaultsForNull(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property is not { Set: { } set, IsSetNullable: false, PropertyType.IsValueType: false })
                continue;
            property.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }

    private static void RefuseHolesInLists(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Enumerable, ElementType.IsValueType: false })
            return;
        type.OnDeserialized = list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonException($"Expected a {type.ElementType.Name} in every place of the list.");
        };
    }

    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var (x, y, z) = JsonSerializer.Deserialize<Axes>(ref reader, options);
            return new Vector3(x, y, z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Axes(value.X, value.Y, value.Z), options);
    }

    private readonly record struct Axes(
        [property: JsonPropertyName("x")] float X,
        [property: JsonPropertyName("y")] float Y,
        [property: JsonPropertyName("z")] float Z
    );
}
