using System.Text.Json;
using System.Text.Json.Serialization;

namespace LadleLane.Engine;

/// <summary>An effect with named parameters, or a set of colours for text. Loaded ones are shared: copy before changing one.</summary>
public sealed class Material : Asset
{
    [JsonConverter(typeof(JsonStringEnumConverter))] public MaterialEffect Effect;

    /// <summary>For text: replaces the fill colour, unless clear.</summary>
    [JsonConverter(typeof(ColorText))] public Color Color;

    /// <summary>For text: replaces the colour at the top of the letters, unless clear.</summary>
    [JsonConverter(typeof(ColorText))] public Color TopColor;

    /// <summary>For text: replaces the colour of outline and shadow, unless clear.</summary>
    [JsonConverter(typeof(ColorText))] public Color Ink;

    public Dictionary<string, float> Floats = [];

    private Dictionary<string, float[]>? _floatArrays;
    private Dictionary<string, Vector4[]>? _vectorArrays;

    public float GetFloat(string name, float fallback = 0) => Floats.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => Floats[name] = value;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => Floats[name] = value;

    public float[] GetFloatArray(string name) => _floatArrays?.GetValueOrDefault(name) ?? [];

    public void SetFloatArray(string name, IReadOnlyList<float> values) => Store(_floatArrays ??= [], name, values);

    public Vector4[] GetVectorArray(string name) => _vectorArrays?.GetValueOrDefault(name) ?? [];

    public void SetVectorArray(string name, IReadOnlyList<Vector4> values) => Store(_vectorArrays ??= [], name, values);

    private static void Store<T>(Dictionary<string, T[]> arrays, string name, IReadOnlyList<T> values)
    {
        if (!arrays.TryGetValue(name, out var array) || array.Length != values.Count)
            arrays[name] = array = new T[values.Count];

        for (var i = 0; i < array.Length; i++)
            array[i] = values[i];
    }

    private sealed class ColorText : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written #rrggbb.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{uint.RotateLeft((uint)value.ToSkia(), 8):x8}");
    }
}
