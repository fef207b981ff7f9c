namespace LadleLane.Desktop;

/// <summary>A rectangle in desktop coordinates, y growing downwards, as the window system gives windows and displays.</summary>
public readonly record struct WindowRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>The area that both rectangles cover.</summary>
    public long Overlap(WindowRect other) =>
        (long)Math.Max(0, Math.Min(Right, other.Right) - Math.Max(X, other.X)) *
        Math.Max(0, Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y));

    /// <summary>From this rectangle's middle to the nearest point of the other.</summary>
    public long DistanceSquaredTo(WindowRect other)
    {
        long x = X + Width / 2, y = Y + Height / 2;
        long dx = x - Math.Clamp(x, other.X, other.Right), dy = y - Math.Clamp(y, other.Y, other.Bottom);
        return dx * dx + dy * dy;
    }
}
