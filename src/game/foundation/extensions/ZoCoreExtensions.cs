/*
 * Gathers small helpers for text, node mirroring, child lookup and colours. The flips share Signed
 * for the sign of a scale, and ToHex uses ToByte for each channel.
 */
using System.Text.RegularExpressions;

namespace LadleLane.Game;

/// <summary>Small helpers on numbers, texts, nodes, colours, vectors and collections.</summary>
public static partial class ZoCoreExtensions
{
    public static T SetRandomSign<T>(this T value) where T : INumber<T>, ISignedNumber<T> =>
        Chance.Value * double.CreateChecked(value) < 0.5 ? T.One : T.NegativeOne;

    /// <summary>
    /// Splits where a small letter meets a capital: "ShowLevelInfo" becomes "Show Level Info". The
    /// optional space in the pattern keeps text that is already spaced from gaining a second one.
    /// </summary>
    public static string AddSpaces(this string text) => Regex.Replace(text, "([a-z]) ?([A-Z])", "$1 $2");

    public static string FindStringInsideBrackets(this string text) => Regex.Match(text, @"\[([^)]*)\]").Groups[1].Value;

    /// <summary>
    /// Sets the direction rather than toggling it, so flipping twice with true leaves the node
    /// mirrored.
    /// </summary>
    public static void FlipX(this Node node, bool flip) => node.LocalScale = node.LocalScale.SetX(Signed(node.LocalScale.X, flip));

    public static void FlipY(this Node node, bool flip) => node.LocalScale = node.LocalScale.SetY(Signed(node.LocalScale.Y, flip));

    public static Node? TryGetChild(this Node node, int index) => index >= 0 && index < node.ChildCount ? node.GetChild(index) : null;

    public static T GetOrSetComponent<T>(this Node node) where T : Component => node.GetOrAddComponent<T>();

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Takes the alpha from 0 to 255.</summary>
    public static Color SetAlpha(this Color color, int alpha) => color.WithAlpha(alpha / 255f);

    public static string ToHex(this Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <summary>
    /// Clamping keeps the cast within a byte. The fraction is cut, not rounded: 0.5 gives 127.5,
    /// then 127, which ToHex writes as 7F.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255);

    private static float Signed(float value, bool negative) => negative ? -Math.Abs(value) : Math.Abs(value);
}
