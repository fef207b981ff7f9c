namespace LadleLane.Game;

/// <summary>The arithmetic that UI emitters and their particles share.</summary>
public static class Zo_UIParticleExtension
{
    /// <summary>Maps a value from one range to another; 0 when the first range is empty.</summary>
    public static float LerpScale(this float value, float from1, float to1, float from2, float to2)
    {
        float mapped = (value - from1) / (to1 - from1) * (to2 - from2) + from2;
        return float.IsFinite(mapped) ? mapped : 0;
    }

    public static Vector3 RotateOnAngle(this Vector3 point, float angle) => new(Turn(point.XY(), angle), point.Z);

    internal static Vector2 Turn(Vector2 point, float angle) => Vector2.Transform(point, Matrix3x2.CreateRotation(angle * Maths.Deg2Rad));
}
