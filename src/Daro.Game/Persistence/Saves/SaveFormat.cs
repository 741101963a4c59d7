using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Daro.Game.Persistence;

/// <summary>
/// Reads the content of a save file. Any record would pass for any other with all its members at their defaults, so one
/// whose members are mostly strangers is refused.
/// </summary>
internal static class SaveFormat
{
    /// <exception cref="JsonException">The content is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> content) => (T)Read(content, typeof(T));

    /// <exception cref="JsonException">The content is not of that type.</exception>
    public static object Read(ReadOnlySpan<byte> content, Type type)
    {
        if (content.StartsWith(Encoding.UTF8.Preamble))
            content = content[Encoding.UTF8.Preamble.Length..];
        return
            JsonSerializer.Deserialize(content, type, GameJson.Options) is { } value && FirstRecordFits(content, type)
            ? value
            : throw new JsonException($"Expected a {type.Name}.");
    }

    private static bool FirstRecordFits(ReadOnlySpan<byte> content, Type expected)
    {
        var reader = new Utf8JsonReader(content);
        var type = GameJson.Options.GetTypeInfo(expected);
        while (reader.Read() && reader.TokenType == JsonTokenType.StartArray && type.ElementType is { } element)
            type = GameJson.Options.GetTypeInfo(element);
        if (reader.TokenType != JsonTokenType.StartObject || type.Kind != JsonTypeInfoKind.Object)
            return true;

        var (known, all) = (0, 0);
        for (; reader.Read() && reader.TokenType == JsonTokenType.PropertyName; reader.Skip(), all++)
        {
            var name = reader.GetString();
            if (type.Properties.Any(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
                known++;
        }
        return known > all / 2;
    }
}
