/*
 * Gives scalar and vector helpers for easing, wrapping, rounding and Euler angles. The scalar
 * SmoothDamp runs through the vector one, so both share one spring formula, and both take the
 * frame's scaled time when no deltaTime is passed. The spring keeps no state here: the caller must
 * hold the velocity between calls and pass it back unchanged.
 */
namespace LadleLane.Engine;

/// <summary>Interpolation, rounding and angle helpers that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// An empty range gives 0 instead of dividing by zero. A reversed range works too: from 10 to
    /// 0, the value 7.5 gives 0.25.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>
    /// Floor, unlike the % operator, keeps negative input in range for a positive length:
    /// Repeat(-30, 360) is 330.
    /// </summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// Lands exactly on the target once it is within a step; a negative step moves away from it.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= MathF.Max(step, 0) ? to : from + (to - from).Normalized() * step;

    /// <summary>
    /// The tolerance is absolute up to magnitude 1 and grows with the larger value beyond: about
    /// 0.001 at 1000.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>One frame of a critically damped spring that never overshoots its target.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float? deltaTime = null)
    {
        var speed = new Vector3(velocity, 0, 0);
        float next = SmoothDamp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, deltaTime).X;
        velocity = speed.X;
        return next;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float? deltaTime = null)
    {
        float step = deltaTime ?? Time.Delta;
        // The floor on smoothTime keeps a zero from dividing.
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        // This is the exact solution of the spring, not an approximation per step, so the frame
        // rate hardly alters the path. From 0 to 10 at rest, with smoothTime 1 and step 0.5, decay
        // is 0.368, drift -10, the result 2.64 and the new velocity 7.36.
        float decay = MathF.Exp(-stiffness * step);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * step;
        var nextOffset = (offset + drift) * decay;
        // A negative product means the step crossed the target, so it stops there.
        if (Vector3.Dot(offset, nextOffset) < 0)
        {
            velocity = Vector3.Zero;
            return target;
        }

        velocity = (velocity - stiffness * drift) * decay;
        return target + nextOffset;
    }

    /// <summary>The rotation of Euler angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    /// <summary>The inverse of <see cref="FromEuler"/>; each angle lies in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        // Rounding can push the sine just past 1, where Asin gives NaN. Asin yields only -90 to
        // 90, so an x of 120 comes back as the equal rotation (60, 180, 180).
        float x = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
        float y = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        float z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Repeat(x * Rad2Deg, 360), Repeat(y * Rad2Deg, 360), Repeat(z * Rad2Deg, 360));
    }
}
