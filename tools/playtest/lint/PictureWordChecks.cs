using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace LadleLane.Playtest;

/// <summary>
/// No picture writes words: a picture looks the same in every language, so a sign's words are a text laid over its board
/// by the template that shows it. Figures and signs such as "×2" or "-50%" read alike everywhere and may be drawn.
/// </summary>
internal static partial class PictureWordChecks
{
    [Check]
    internal static void PicturesDrawNoWords(Lint lint)
    {
        foreach (string file in Assets.Content.Files.Where(file => file.EndsWith(".svg", StringComparison.Ordinal)))
        {
            lint.Attempt(() =>
            {
                var root = XElement.Parse(Assets.Content.Read(file)!, LoadOptions.SetLineInfo);
                foreach (var text in root.Descendants().Where(element => element.Name.LocalName == "text"))
                {
                    // A variable stands for what the picture is given, or else its default.
                    string drawn = Variable().Replace(text.Value, match => match.Groups["default"].Value);
                    if (drawn.Any(char.IsLetter))
                        lint.Report(file, $"line {((IXmlLineInfo)text).LineNumber} draws the words \"{drawn.Trim()}\": lay a text over the picture instead");
                }
            });
        }
    }

    [GeneratedRegex(@"var\(--[\w-]+\s*(?:,\s*(?<default>[^)]*))?\)")]
    private static partial Regex Variable();
}
