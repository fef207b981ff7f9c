/*
 * Evaluates curves along t in two ways. Bezier3 and Bezier4 use the expanded polynomials on single
 * numbers, and BezierV2 applies Bezier4 to each axis. The Node forms instead pass their positions
 * to NOrderBezier_R, which interpolates between neighbours again and again.
 */
namespace LadleLane.Game;

/// <summary>Bézier curves of numbers and points. The curves clamp t to 0..1; whole-number forms round down.</summary>
public static class ZoBezier
{
    /// <summary>
    /// Does not clamp t, so 1.5 runs past v1; Bezier2 is the clamped form.
    /// </summary>
    public static float Lerp(float v0, float v1, float t) => v1 * t + (1 - t) * v0;

    /// <summary>
    /// Flooring goes down for negatives too: 0 to -3 at 0.5 is -1.5 and gives -2.
    /// </summary>
    public static int Lerp(int v0, int v1, float t) => Maths.FloorToInt(Lerp((float)v0, v1, t));

    public static float Bezier2(float p1, float p2, float t) => Lerp(p1, p2, Maths.Clamp01(t));

    public static int Bezier2(int p1, int p2, float t) => Maths.FloorToInt(Bezier2((float)p1, p2, t));

    public static float Bezier3(float p1, float c, float p2, float t)
    {
        t = Maths.Clamp01(t);
        var u = 1 - t;
        // At t = 0.5 the ends weigh 0.25 each and c weighs 0.5, so 0, 10, 0 gives 5.
        return t * t * p2 + u * u * p1 + 2 * t * u * c;
    }

    public static int Bezier3(int p1, int c, int p2, float t) => Maths.FloorToInt(Bezier3((float)p1, c, p2, t));

    public static float Bezier4(float p1, float c1, float c2, float p2, float t)
    {
        t = Maths.Clamp01(t);
        var u = 1 - t;
        return u * u * u * p1 + 3 * t * u * u * c1 + 3 * t * t * u * c2 + t * t * t * p2;
    }

    public static int Bezier4(int p1, int c1, int c2, int p2, float t) => Maths.FloorToInt(Bezier4((float)p1, c1, c2, p2, t));

    public static Vector2 BezierV2(Vector2 p1, Vector2 c1, Vector2 c2, Vector2 p2, float t) =>
        new(Bezier4(p1.X, c1.X, c2.X, p2.X, t), Bezier4(p1.Y, c1.Y, c2.Y, p2.Y, t));

    public static Vector2 BezierCurve(Vector2 a1, Vector2 c1, Vector2 c2, Vector2 a2, float t) => BezierV2(a1, c1, c2, a2, t);

    public static Vector2 LineLerp(Vector2 p1, Vector2 p2, float t) => p1 + (p2 - p1) * Maths.Clamp01(t);

    public static Vector2 QuadraticBezierInterp(Node p1, Node p2, Node p3, float t) => NOrderBezierInterp([p1, p2, p3], t);

    public static Vector2 CubicBezierInterp(Node p1, Node p2, Node p3, Node p4, float t) => NOrderBezierInterp([p1, p2, p3, p4], t);

    public static Vector2 NOrderBezierInterp(IReadOnlyList<Node> points, float t) =>
        points.Count < 2 ? Vector2.Zero : NOrderBezier_R([.. points.Select(point => point.Position.XY())], t);

    /// <summary>
    /// Each pass puts one point between each pair of neighbours, so 4 points become 3, 2, then 1,
    /// the answer. The list must not be empty, as only a count of 1 ends the recursion.
    /// </summary>
    public static Vector2 NOrderBezier_R(IReadOnlyList<Vector2> points, float t) =>
        points.Count == 1 ? points[0] : NOrderBezier_R([.. points.Zip(points.Skip(1), (from, to) => LineLerp(from, to, t))], t);
}
