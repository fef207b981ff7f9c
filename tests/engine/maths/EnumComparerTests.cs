/*
 * Runs one check over enums stored in one, four and eight bytes, since a comparer that reads the
 * wrong width would confuse values or miss dictionary entries.
 */
namespace LadleLane.Tests;

public class EnumComparerTests
{
    private enum Small : byte { A = 1, B = 200 }

    /// <summary>
    /// B has the same low 32 bits as A, so comparing the two as int would call them equal.
    /// </summary>
    private enum Wide : long { A = 1, B = 1L << 40 | 1 }

    [Fact]
    public void ValuesOfEverySizeAreEqualOnlyToThemselvesAndFindTheirEntries()
    {
        Check(Small.A, Small.B);
        Check(Wide.A, Wide.B);
        Check(DayOfWeek.Monday, DayOfWeek.Friday);
    }

    private static void Check<T>(T a, T b)
        where T : struct, Enum
    {
        var comparer = EnumComparer<T>.Instance;
        Assert.True(comparer.Equals(a, a));
        Assert.False(comparer.Equals(a, b));
        var entries = new Dictionary<T, string>(comparer) { [a] = "a", [b] = "b" };
        Assert.Equal(["a", "b"], new[] { entries[a], entries[b] });
    }
}
