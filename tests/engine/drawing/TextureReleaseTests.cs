namespace LadleLane.Tests;

public class TextureReleaseTests
{
    /// <summary>
    /// Spare textures in the order the context frees them, the bytes of those let go at the front, and what must stay.
    /// The context frees nothing when asked for all it keeps spare or more, as Skia's does.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 6 }, 6, new long[0])]
    [InlineData(new long[] { 3, 3 }, 6, new long[0])]
    [InlineData(new long[] { 2, 4 }, 2, new long[] { 4 })]
    [InlineData(new long[] { 2, 4, 4 }, 6, new long[] { 4 })]
    public void TexturesOfImagesLetGoAreFreedButOtherSpareOnesStayForReuse(long[] spare, long dropped, long[] staying)
    {
        var context = new Context(inUse: 20, spare);

        TextureRelease.Free(context, dropped);

        Assert.Equal(staying, context.Spare);
        Assert.Equal(20 + staying.Sum(), context.Bytes);
    }

    private sealed class Context(long inUse, long[] spare) : IKeptTextures
    {
        public List<long> Spare { get; } = [.. spare];

        public long Bytes => inUse + Spare.Sum();

        public void Free(long bytes)
        {
            if (bytes >= Spare.Sum())
                return;

            for (long freed = 0; freed < bytes; Spare.RemoveAt(0))
                freed += Spare[0];
        }

        public void FreeSpare() => Spare.Clear();
    }
}
