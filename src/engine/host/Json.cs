using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LadleLane.Engine;

/// <summary>JSON to and from public fields, by exact name and in declaration order. Unknown keys are ignored; missing ones keep their default.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions _compact = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
        Converters = { new LenientText() },
    };

    private static readonly JsonSerializerOptions _indented = new(_compact) { WriteIndented = true };

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Read<T>(string text) => (T?)Read(text, typeof(T));

    public static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, _compact);

    public static string Write(object? value, bool indented = false) => JsonSerializer.Serialize(value, indented ? _indented : _compact);

    /// <summary>
    /// Builds now, on any thread, what the first <see cref="Read"/> or <see cref="Write"/> of the type would build: its
    /// members and converters, found by reflection, tens of milliseconds for a type with converters of its own.
    /// </summary>
    public static void Prepare(Type type, bool indented = false)
    {
        // Options still open to change would build a contract that they do not keep.
        var options = indented ? _indented : _compact;
        options.MakeReadOnly();
        options.GetTypeInfo(type);
    }

    private static void KeepFields(JsonTypeInfo type)
    {
        // Records and anonymous objects have nothing but properties.
        if (type.Kind != JsonTypeInfoKind.Object || !type.Properties.Any(member => member.AttributeProvider is FieldInfo))
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field || field.IsDefined(typeof(NonSerializedAttribute)))
                type.Properties.Remove(member);
        }
    }

    /// <summary>Lets a text field take a number or a boolean as it was written.</summary>
    private sealed class LenientText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? Encoding.UTF8.GetString(reader.ValueSpan)
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
