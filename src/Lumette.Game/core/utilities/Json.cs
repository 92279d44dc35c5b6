using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumette.Game.Core;

/// <summary>The one JSON reader and writer: plain records whose public fields are named after the keys.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipNulls } },
        Converters = { new PointConverter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <exception cref="JsonException">The text does not hold such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The text holds no record.");

    /// <summary>Reads a file that holds a bare list into a record whose one field is <c>values</c>.</summary>
    public static T ReadWrapped<T>(string text) => Read<T>("{\"values\":" + text + "}");

    /// <summary>Reads text from outside the game. Null, with a warning naming it, when it does not parse.</summary>
    public static T? TryRead<T>(string text, string what)
        where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException error)
        {
            Log.Warning($"Could not read {what}: {error.Message}");
            return null;
        }
    }

    public static string Write<T>(T record, bool pretty = false) =>
        JsonSerializer.Serialize(record, pretty ? Indented : Compact);

    // A null in the text counts as a missing key, so a record's texts and lists are never null.
    private static void SkipNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is { } set && type.Type.IsClass)
            {
                member.Set = (record, value) =>
                {
                    if (value is not null) set(record, value);
                };
            }
        }
    }

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var point = JsonSerializer.Deserialize<Point>(ref reader, options);
            return new Vector2(point.x, point.y);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Point(value.X, value.Y), options);

        private record struct Point(float x, float y);
    }
}
