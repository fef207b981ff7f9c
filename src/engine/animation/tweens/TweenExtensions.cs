/*
 * Builds tweens that carry a position, scale, size, angle, alpha, colour or fill from its current
 * value to a given one. Apart from the rotation and the single-number scale, the methods hand
 * Between a reader, a writer and a lerp function, and it wraps them in a Tween with one action
 * that records the start and one that writes the value for a share of the way. Nothing is changed
 * while the tween is being built; that happens when those actions run. SetTarget then names the
 * object the tween works on.
 */
namespace LadleLane.Engine;

/// <summary>Tweens of nodes and graphics. Each starts from the value it finds when its turn comes.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Writes the whole vector at every step, so it and a single-axis tween of the same position
    /// overwrite each other.
    /// </summary>
    public static Tween TweenMove(this Node node, Vector3 to, float seconds) =>
        Between(() => node.Position, value => node.Position = value, to, seconds, Vector3.Lerp).SetTarget(node);

    /// <summary>
    /// Reads the position afresh on every write and replaces only X, so a Y tween can run beside
    /// it.
    /// </summary>
    public static Tween TweenMoveX(this Node node, float to, float seconds) =>
        Between(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds, float.Lerp).SetTarget(node);

    public static Tween TweenMoveY(this Node node, float to, float seconds) =>
        Between(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds, float.Lerp).SetTarget(node);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float seconds) =>
        Between(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector3.Lerp).SetTarget(node);

    public static Tween TweenLocalMoveX(this Node node, float to, float seconds) =>
        Between(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds, float.Lerp)
            .SetTarget(node);

    public static Tween TweenLocalMoveY(this Node node, float to, float seconds) =>
        Between(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds, float.Lerp)
            .SetTarget(node);

    public static Tween TweenAnchoredMove(this Node node, Vector2 to, float seconds) =>
        Between(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds, Vector2.Lerp).SetTarget(node);

    public static Tween TweenAnchoredMoveX(this Node node, float to, float seconds) =>
        Between(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, seconds, float.Lerp)
            .SetTarget(node);

    public static Tween TweenAnchoredMoveY(this Node node, float to, float seconds) =>
        Between(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, seconds, float.Lerp)
            .SetTarget(node);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Between(() => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector3.Lerp).SetTarget(node);

    /// <summary>
    /// Puts the number in X, Y and Z alike: 1.2 becomes (1.2, 1.2, 1.2).
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenSizeDelta(this Node node, Vector2 to, float seconds) =>
        Between(() => node.SizeDelta, value => node.SizeDelta = value, to, seconds, Vector2.Lerp).SetTarget(node);

    public static Tween TweenWidth(this Node node, float to, float seconds) =>
        Between(() => node.Size.X, node.SetWidth, to, seconds, float.Lerp).SetTarget(node);

    /// <summary>Turns about the view axis by any number of degrees, whole turns included.</summary>
    public static Tween TweenRotateBy(this Node node, float degrees, float seconds)
    {
        // Between needs a fixed end value, but here the end depends on the angle found at the
        // start. Each step is computed from that stored angle, not from the last one written: from
        // 30 by 720 degrees, half way is 390 and the end 750.
        Vector3 from = default;
        var turn = new Vector3(0, 0, degrees);
        return new Tween(seconds, () => from = node.LocalEulerAngles, share => node.LocalEulerAngles = from + turn * share).SetTarget(node);
    }

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Between(() => group.Alpha, value => group.Alpha = value, to, seconds, float.Lerp).SetTarget(group);

    /// <summary>
    /// Takes the current colour on every write, so changes made to red, green and blue meanwhile
    /// survive.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Between(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, seconds, float.Lerp).SetTarget(graphic);

    public static Tween TweenAlpha(this SpriteRenderer sprite, float to, float seconds) =>
        Between(() => sprite.Color.A, alpha => sprite.Color = sprite.Color.WithAlpha(alpha), to, seconds, float.Lerp).SetTarget(sprite);

    /// <summary>
    /// Replaces the alpha along with the rest, so it conflicts with TweenAlpha on the same graphic.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Between(() => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp).SetTarget(graphic);

    public static Tween TweenColor(this SpriteRenderer sprite, Color to, float seconds) =>
        Between(() => sprite.Color, value => sprite.Color = value, to, seconds, Color.Lerp).SetTarget(sprite);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Between(() => image.FillAmount, value => image.FillAmount = value, to, seconds, float.Lerp).SetTarget(image);

    private static Tween Between<T>(Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> lerp) where T : struct
    {
        // Shared by the two lambdas below, and separate for each tween. It holds the default until
        // the first lambda runs, which must therefore precede any write. From 2 to 10, a share of
        // 0.25 writes 4.
        T from = default;
        return new Tween(seconds, () => from = read(), share => write(lerp(from, to, share)));
    }
}
