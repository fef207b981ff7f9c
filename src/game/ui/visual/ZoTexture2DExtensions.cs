namespace LadleLane.Game;

/// <summary>Copies pixels out of a texture.</summary>
public static class ZoTexture2DExtensions
{
    /// <summary>The part of the rectangle that lies inside the source, or none when nothing does.</summary>
    public static Texture? GetSplite(this Texture source, int left, int top, int width, int height)
    {
        var (x, y) = (Math.Max(left, 0), Math.Max(top, 0));
        width = Math.Min(left + width, source.Width) - x;
        height = Math.Min(top + height, source.Height) - y;
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        var cut = new Texture(width, height);
        cut.SetPixels([.. source.GetPixels().Chunk(source.Width).Skip(y).Take(height).SelectMany(row => row[x..(x + width)])]);
        return cut;
    }

    public static Texture CopyTexture(this Texture source) => source.GetSplite(0, 0, source.Width, source.Height)!;
}
