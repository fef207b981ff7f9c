/*
 * Offers one-line changes to single coordinates of vectors, conversions from numbers, and a step
 * from screen to world space. The vectors are values, so the arithmetic helpers return a changed
 * copy and leave the input as it was; callers must use the result.
 */
namespace LadleLane.Game;

public static partial class ZoCoreExtensions
{
    public static Vector3 AddFloat(this Vector3 v, float f) => v + new Vector3(f);
    /// <summary>
    /// The copy keeps the other coordinates: (1, 2, 3) with 5 gives (6, 2, 3). Calling it without
    /// assigning the result has no effect.
    /// </summary>
    public static Vector3 AddToX(this Vector3 v, float f) => v with { X = v.X + f };
    public static Vector3 AddToY(this Vector3 v, float f) => v with { Y = v.Y + f };
    public static Vector3 AddToZ(this Vector3 v, float f) => v with { Z = v.Z + f };
    public static Vector3 MultX(this Vector3 v, float f) => v with { X = v.X * f };
    public static Vector3 MultY(this Vector3 v, float f) => v with { Y = v.Y * f };
    public static Vector3 MultZ(this Vector3 v, float f) => v with { Z = v.Z * f };
    public static Vector3 SetX(this Vector3 v, float f) => v with { X = f };
    public static Vector3 SetY(this Vector3 v, float f) => v with { Y = f };
    public static Vector3 SetZ(this Vector3 v, float f) => v with { Z = f };
    /// <summary>
    /// The input's own coordinates play no part: a value of 2 gives (2, 2, 2).
    /// </summary>
    public static Vector3 SetAll(this Vector3 v, float f) => new(f);
    public static Vector3 ToVector3(this float f) => new(f);
    public static Vector3 ToVector3(this int f) => new(f);

    public static Vector2 AddFloat(this Vector2 v, float f) => v + new Vector2(f);
    public static Vector2 AddToX(this Vector2 v, float f) => v with { X = v.X + f };
    public static Vector2 AddToY(this Vector2 v, float f) => v with { Y = v.Y + f };
    public static Vector2 MultX(this Vector2 v, float f) => v with { X = v.X * f };
    public static Vector2 MultY(this Vector2 v, float f) => v with { Y = v.Y * f };
    public static Vector2 SetX(this Vector2 v, float f) => v with { X = f };
    public static Vector2 SetY(this Vector2 v, float f) => v with { Y = f };
    public static Vector2 ToVector2(this float f) => new(f);
    public static Vector2 ToVector2(this int f) => new(f);
    public static Vector3 ToVector3(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The world point under a screen point, at a depth in front of the main camera.</summary>
    public static Vector3 ToWorldPosition(this Vector3 v, float z = 0)
    {
        // Fails early with a clear message, since both the projection and the depth need the
        // camera.
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        // Just X and Y of the input are used as the screen point. The depth is then set from the
        // camera's own Z: a camera at -10 with z = 10 gives a point at 0.
        return camera.ScreenToWorld(v.XY()).WithZ(camera.Node.Position.Z + z);
    }
}
