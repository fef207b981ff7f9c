namespace LadleLane.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const int VariantsPerFamily = 3;

    /// <summary>The share of the way covered at <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1)
            return t <= 0 ? 0 : 1;
        if (ease < Ease.InSine)
            return ease == Ease.Default ? Ease.OutQuad.Apply(t) : ease == Ease.Linear ? t : 0;

        int variant = (ease - Ease.InSine) % VariantsPerFamily;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => BounceHeight(1 - t),
    };

    // A dropped ball: the first fall, then three hops, each half as long as the one before.
    private static float BounceHeight(float t)
    {
        float x = t * 2.75f;
        var (apex, height) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 1 / 4f) : x < 2.5f ? (2.25f, 1 / 16f) : (2.625f, 1 / 64f);
        return height - (x - apex) * (x - apex);
    }
}
