/*
 * Eases, interpolates, steps and rotates numbers without keeping state; the whole-number Lerp,
 * SmoothMove and RotatePoint cast the float overload's result, while SmoothStep divides integers
 * directly.
 */
namespace LadleLane.Game;

/// <summary>Numeric helpers; whole-number forms cut towards zero.</summary>
public static class ZoMath
{
    public static float SmoothStep(float min, float max, float value)
    {
        var x = Maths.Clamp01((value - min) / (max - min));
        return x * x * (3 - 2 * x);
    }

    public static int SmoothStep(int min, int max, int value) => max == min ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);

    public static float Lerp(float v0, float v1, float t) => ZoBezier.Lerp(v0, v1, t);

    /// <summary>
    /// Cuts where ZoBezier's whole-number form floors: 0 to -3 at 0.5 gives -1 here and -2 there.
    /// </summary>
    public static int Lerp(int v0, int v1, float t) => (int)Lerp((float)v0, v1, t);

    /// <summary>Moves a share of the way, but at least one unit and never past the end.</summary>
    public static float SmoothMove(float start, float end, float dt)
    {
        var step = (end - start) * dt;
        // From 9.6 to 10 with dt 0.1, the step of 0.04 becomes 1 and the next line holds the
        // result at 10. A step of exactly 0 stays 0, so a dt of 0 moves nothing.
        var moved = start + (Math.Abs(step) < 1 ? Math.Sign(step) : step);
        return start < end ? Math.Min(moved, end) : Math.Max(moved, end);
    }

    /// <summary>
    /// The minimum of one unit keeps the cast from swallowing small steps: 5 to 0 with dt 0.1 gives
    /// 4.
    /// </summary>
    public static int SmoothMove(int start, int end, float dt) => (int)SmoothMove((float)start, end, dt);

    public static void RotatePoint(float px, float py, float cx, float cy, float angleInDegrees, out float tx, out float ty)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angleInDegrees));
        // Turns the offset from the centre, then adds the centre back: (1, 0) around (0, 0) by 90
        // degrees comes to (0, 1).
        tx = (float)(cos * (px - cx) - sin * (py - cy) + cx);
        ty = (float)(sin * (px - cx) + cos * (py - cy) + cy);
    }

    public static void RotatePoint(int px, int py, int cx, int cy, float angleInDegrees, out int tx, out int ty)
    {
        RotatePoint(px, py, cx, cy, angleInDegrees, out float x, out float y);
        (tx, ty) = ((int)x, (int)y);
    }

    public static int RandomInt(int min, int max) => Chance.Range(min, max);
}
