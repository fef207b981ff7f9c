/*
 * Wraps an array in a small object before writing it and unwraps it after reading, with OrNull
 * turning the expected conversion failures into null.
 */
using System.Text.Json;

namespace LadleLane.Game;

/// <summary>Writes and reads arrays as a JSON object with one member. Null means that it could not be done.</summary>
public static class ZoJsonHelper
{
    public static string? ToJson<T>(T[] array) => OrNull(() => Json.Write(new Wrapper<T> { Items = array }));

    public static string? ToJsonDatas<T>(T[] array, bool prettyPrint = false) =>
        OrNull(() => Json.Write(new WrapperDatas<T> { data = array }, prettyPrint));

    /// <summary>
    /// Null also comes back without an exception when the reader yields no object or leaves Items
    /// unset.
    /// </summary>
    public static T[]? FromJson<T>(string json) => OrNull(() => Json.Read<Wrapper<T>>(json)?.Items);

    /// <summary>
    /// Exceptions other than the three kinds caught here still reach the caller.
    /// </summary>
    private static TResult? OrNull<TResult>(Func<TResult?> convert) where TResult : class
    {
        try
        {
            return convert();
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    private sealed class Wrapper<T>
    {
        public T[]? Items;
    }

    private sealed class WrapperDatas<T>
    {
        public T[]? data;
    }
}
