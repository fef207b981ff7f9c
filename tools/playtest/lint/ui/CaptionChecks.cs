using LadleLane.Game;
using SkiaSharp;

namespace LadleLane.Playtest;

/// <summary>
/// The intro's captions: light words, each on a dark pill of its own, over pictures that change beneath them. In every
/// language the words must stand out from the middle of their pill and keep three quarters of their size there, where a
/// long translation shrinks to fit. The pills cannot grow: at 4:3 the film is cut at its sides, and the second caption's pill
/// already reaches the edge that is seen there.
/// </summary>
internal static class CaptionChecks
{
    private const string Intro = "startup/intro", Pill = "kit/art/tag";

    /// <summary>The least contrast of the words to their pill, as the ratio of their relative luminances, lightened by 0.05.</summary>
    private const float LeastContrast = 4.5f;

    /// <summary>
    /// The smallest share of its size that a caption may shrink to: three quarters of a caption's 46 pixels still read at a
    /// glance while the picture behind moves.
    /// </summary>
    private const float LeastShare = 0.75f;

    [Check]
    private static void IntroCaptionsReadOnTheirPills(Lint lint) => JudgeCaptions(lint, Intro);

    /// <summary>Every text on a pill in the template, in every language's table.</summary>
    internal static void JudgeCaptions(Lint lint, string template)
    {
        var holder = new Node("captions");
        holder.SetActive(false);
        holder.Size = new Vector2(Screen.Width, Screen.Height);
        try
        {
            var copy = Assets.Load<Node>(template).Instantiate(holder);
            var pills = copy.GetComponentsInChildren<Image>(includeInactive: true).Where(image => image.Sprite?.Address == Pill).ToList();
            var languages = Assets.Content.Files.Where(file => file.StartsWith("cdlan/cd9_lan_", StringComparison.Ordinal)).Order(StringComparer.Ordinal)
                .Select(file => file[..^".json".Length]).ToList();
            foreach (var pill in pills)
            {
                var behind = pill.Color * Middle(pill.Sprite!);
                foreach (var label in pill.Node.GetComponentsInChildren<ZoUILangText>(includeInactive: true).Where(label => label.LanCfgId > 0))
                {
                    var text = label.GetComponent<Text>()!;
                    string where = $"{template} at {pill.Node.Name}";
                    float contrast = Contrast(text.Color, behind);
                    lint.Require(contrast >= LeastContrast, where, $"its words stand out from their pill by {contrast:0.0} to 1, less than {LeastContrast} to 1");
                    foreach (string table in languages)
                        JudgeFit(lint, table, text, label.LanCfgId, where);
                }
            }
        }
        finally
        {
            holder.DestroyImmediate();
        }
    }

    private static void JudgeFit(Lint lint, string table, Text text, int id, string where)
    {
        var texts = Lint.Rows(table).Where(row => (int)row["id"]! == id || (int)row["id"]! == ZoLanguageManager.FontNameText)
            .ToDictionary(row => (int)row["id"]!, row => (string?)row["lan"] ?? "");
        if (!texts.TryGetValue(id, out string? words))
            return;
        text.Font = ZoLanguageFontManager.Instance?.GetLanguageFont(texts.GetValueOrDefault(ZoLanguageManager.FontNameText, "")) ?? Font.Default;
        text.Value = words;
        float share = text.FittedSize / text.FontSize;
        lint.Require(share >= LeastShare && text.LineCount == 1, table,
            $"text {id} shrinks to {share:P0} of its size on {where}, in {text.LineCount} lines: \"{words}\"");
    }

    /// <summary>The colour at the middle of a picture, which a sliced pill stretches under its words.</summary>
    private static Color Middle(Sprite sprite)
    {
        using var image = sprite.Picture.Rasterise(1);
        if (image is null)
            return Color.Clear;
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (!image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            return Color.Clear;
        var middle = pixels.GetPixel(image.Width / 2, image.Height / 2);
        return Color.FromBytes(middle.Red, middle.Green, middle.Blue, middle.Alpha);
    }

    /// <summary>The ratio of the lighter colour's relative luminance to the darker's, each lightened by 0.05.</summary>
    private static float Contrast(Color first, Color second)
    {
        float a = Luminance(first), b = Luminance(second);
        return (MathF.Max(a, b) + 0.05f) / (MathF.Min(a, b) + 0.05f);
    }

    private static float Luminance(Color color) => 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
