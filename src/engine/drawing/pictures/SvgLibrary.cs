/*
 * Gathers the ids and style rules of the SVG files that lie directly in art, so that they can be
 * looked up from elsewhere. Shared picks and reads the files when the mounted content changes, and
 * its Lazy puts off the constructor, which parses each text and indexes it. Find and Rules then
 * hand out elements that still stand in their own file's tree.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace LadleLane.Engine;

/// <summary>The shapes, gradients and style rules of content/art/*.svg, which every picture may use without defining them.</summary>
internal sealed partial class SvgLibrary
{
    private static (ContentFolder Content, Lazy<SvgLibrary> Library)? _shared;

    private readonly Dictionary<string, XElement> _elements = [];
    private readonly List<Rule> _rules = [];

    public SvgLibrary(IEnumerable<SvgSource> files)
    {
        foreach (var file in files)
        {
            var root = Parse(file);
            // Ties the source to the tree, so that it can be reached from the root above an
            // element or a rule's Origin.
            root.AddAnnotation(file);
            _rules.AddRange(RulesOf(root));
            foreach (var element in root.Descendants())
            {
                if (element.Attribute("id") is { } id)
                    _elements.TryAdd(id.Value, element);
            }
        }
    }

    /// <summary>The libraries of the mounted content: read here, on the main thread, and parsed by whoever first needs them.</summary>
    public static Lazy<SvgLibrary> Shared
    {
        get
        {
            var content = Assets.Content;
            if (_shared?.Content != content)
            {
                var files = content.Files.Where(IsLibrary).Select(file => new SvgSource(content.Read(file)!, file, "")).ToArray();
                // Lazy runs the parse once even if several threads ask, and keeps a failure too:
                // it is thrown again until the content changes.
                _shared = (content, new Lazy<SvgLibrary>(() => new SvgLibrary(files)));
            }

            return _shared.Value.Library;
        }
    }

    public IReadOnlyList<Rule> Rules => _rules;

    public XElement? Find(string id) => _elements.GetValueOrDefault(id);

    public static XElement Parse(SvgSource source)
    {
        try
        {
            return XElement.Parse(source.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw source.Error(error.LineNumber, error.Message);
        }
    }

    /// <summary>
    /// Comments go first, since braces inside them would upset the match. From ".a, .b { fill: red
    /// }" comes one rule with that text and the classes a and b.
    /// </summary>
    public static IEnumerable<Rule> RulesOf(XElement root) =>
        from style in root.Descendants()
        where style.Name.LocalName == "style"
        from rule in RulePattern().Matches(CommentPattern().Replace(style.Value, ""))
        select new Rule(rule.Value.Trim(), [.. ClassPattern().Matches(rule.Groups[1].Value).Select(name => name.Groups[1].Value)], style);

    private static bool IsLibrary(string file) => Path.GetDirectoryName(file) == "art" && Path.GetExtension(file) == ".svg";

    [GeneratedRegex(@"([^{}]+)\{[^}]*\}")]
    private static partial Regex RulePattern();

    [GeneratedRegex(@"\.([A-Za-z_][\w-]*)")]
    private static partial Regex ClassPattern();

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex CommentPattern();

    /// <summary>One style rule, with the classes that its selector names and the style element it stands in.</summary>
    public sealed record Rule(string Text, string[] Classes, XElement Origin);
}
