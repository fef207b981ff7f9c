/*
 * Compares one fixed box with a table of others, to show that equality and hash code both follow
 * centre and size.
 */
namespace LadleLane.Tests;

public class BoundsTests
{
    private static readonly Bounds _box = new(new Vector3(1, 2, 0), new Vector3(4, 2, 0));

    /// <summary>
    /// The last row is built from corners: -1 to 3 and 1 to 3 give centre (1, 2, 0) and size (4, 2,
    /// 0), the fixed box again.
    /// </summary>
    public static TheoryData<Bounds, bool> Others => new()
    {
        { new Bounds(new Vector3(1, 2, 0), new Vector3(4, 2, 0)), true },
        { new Bounds(new Vector3(1, 2, 0), new Vector3(4, 3, 0)), false },
        { new Bounds(new Vector3(1, 2.5f, 0), new Vector3(4, 2, 0)), false },
        { Bounds.FromMinMax(new Vector3(-1, 1, 0), new Vector3(3, 3, 0)), true },
    };

    [Theory]
    [MemberData(nameof(Others))]
    public void BoxesAreEqualWhenCentreAndSizeAre(Bounds other, bool equal)
    {
        Assert.Equal(equal, _box == other);
        // Nullable's Equals passes a boxed value on, so this reaches Equals(object) where the line
        // above uses the operator.
        Assert.Equal(equal, ((Bounds?)_box).Equals(other));
        if (equal)
            Assert.Equal(_box.GetHashCode(), other.GetHashCode());
    }
}
