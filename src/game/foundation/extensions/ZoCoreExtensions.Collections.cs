/*
 * Adds counting, comparing, copying and random picking to lists, arrays and dictionaries. The
 * random helpers draw through Chance, and GetUniqueRandomObjects builds on the index draw of
 * GetUniqueRandomObjectIDs.
 */
using System.Diagnostics.CodeAnalysis;

namespace LadleLane.Game;

public static partial class ZoCoreExtensions
{
    /// <summary>
    /// A missing key counts as 0 and the new total is returned: adding 2 to a stored 3 gives 5, and
    /// adding 2 to an absent key stores 2.
    /// </summary>
    public static int AddOrAdjust<T>(this Dictionary<T, int> map, T key, int value) where T : notnull =>
        map[key] = map.GetValueOrDefault(key) + value;

    public static int AddOrSet<T>(this Dictionary<T, int> map, T key, int value) where T : notnull => map[key] = value;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) => items == null || items.Count == 0;

    public static bool IsInRange<T>(this IReadOnlyList<T> items, int index) => index >= 0 && index < items.Count;

    public static bool IsLast<T>(this IReadOnlyList<T> items, int index) => index + 1 == items.Count;

    public static T GetRandomItem<T>(this IReadOnlyList<T> items) => Chance.Pick(items);

    /// <summary>
    /// A negative index, or one past the end, falls back to a random item instead of throwing.
    /// </summary>
    public static T GetByIndexOrRandom<T>(this IReadOnlyList<T> items, int index) =>
        items.IsInRange(index) ? items[index] : items.GetRandomItem();

    /// <summary>
    /// Two nulls are equal through the reference check, while one null against a list is not. Order
    /// counts.
    /// </summary>
    public static bool ArraysEqual<T>(this IReadOnlyList<T>? a, IReadOnlyList<T>? b) =>
        ReferenceEquals(a, b) || (a != null && b != null && a.SequenceEqual(b));

    public static T[] SubArray<T>(this T[] data, int index, int length) => data.AsSpan(index, length).ToArray();

    public static void Display<T>(this IEnumerable<T> items, Func<T, string> format)
    {
        foreach (var item in items)
        {
            ZoDebug.Log(format(item));
        }
    }

    public static void Shuffle<T>(this IList<T> items) => Chance.Shuffle(items);

    /// <summary>Distinct random indexes in the order drawn; never more than there are items.</summary>
    public static int[] GetUniqueRandomObjectIDs<T>(this IReadOnlyList<T> items, int count)
    {
        var drawn = new List<int>();
        // Capping the target at the number of items lets the loop end, since repeated indexes are
        // redrawn: asking for 5 out of 3 items stops at 3.
        while (drawn.Count < Math.Min(count, items.Count))
        {
            var index = Chance.Range(0, items.Count);
            if (!drawn.Contains(index))
            {
                drawn.Add(index);
            }
        }

        return [.. drawn];
    }

    /// <summary>
    /// The indexes are distinct, but equal items at different places can still both appear.
    /// </summary>
    public static List<T> GetUniqueRandomObjects<T>(this IReadOnlyList<T> items, int count) =>
        [.. items.GetUniqueRandomObjectIDs(count).Select(index => items[index])];
}
