/*
 * Turns one SVG source into a string that needs nothing from the shared library. Compose reads the
 * address's variables and walks the tree with Copy, which rebuilds each element and resolves its
 * values. Ids and classes met on the way pull in library elements and rules, which are resolved
 * the same way, so their own references follow. The sets and the borrowed pieces belong to one
 * composition, so each call makes a new composer.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace LadleLane.Engine;

/// <summary>Makes a picture self-contained: fills in its variables and copies in just the library pieces that it needs.</summary>
internal sealed partial class SvgComposer
{
    private static readonly XNamespace _svg = "http://www.w3.org/2000/svg";

    private static readonly (string Name, string Value)[] _houseStyle =
    [
        ("stroke-linejoin", "round"), ("stroke-linecap", "round"),
        ("font-family", "Inter"), ("font-weight", "bold"), ("text-anchor", "middle"),
    ];

    private readonly SvgLibrary _library;
    private readonly Dictionary<string, string> _variables = [];
    /// <summary>
    /// Ids that the picture or an already borrowed piece defines; these are not fetched again.
    /// </summary>
    private readonly HashSet<string> _ids = [];
    private readonly HashSet<string> _classes = [];
    private readonly HashSet<string> _ownClasses = [];
    /// <summary>
    /// Keyed by place in the library, so that rules keep its order, which decides between equal
    /// ones, however the picture happens to use them.
    /// </summary>
    private readonly SortedDictionary<int, string> _borrowedRules = [];
    private readonly XElement _borrowed = new(_svg + "defs");

    private SvgComposer(SvgLibrary library) => this._library = library;

    public static string Compose(SvgSource source, SvgLibrary library)
    {
        var composer = new SvgComposer(library);
        foreach (var pair in source.Query.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splits at the first "=" only: "a=b=c" sets a to "b=c". A pair without "=" is
            // ignored, and a repeated name keeps its last value.
            if (pair.Split('=', 2) is [var name, var value])
                composer._variables[name] = value;
        }

        var root = SvgLibrary.Parse(source);
        // Unknown looks for this on the topmost ancestor, so it must be there before the import.
        root.AddAnnotation(source);
        if (composer._variables.TryGetValue("class", out var rootClass))
            root.SetAttributeValue("class", rootClass.Replace('+', ' '));

        composer._ownClasses.UnionWith(SvgLibrary.RulesOf(root).SelectMany(rule => rule.Classes));
        var result = composer.Import(root);
        // Only the root gets these, so elements inherit them unless they set their own.
        foreach (var (name, value) in _houseStyle.Where(style => result.Attribute(style.Name) is null))
            result.SetAttributeValue(name, value);

        // Library rules come first, so that the picture's own override them.
        result.AddFirst(new XElement(_svg + "style", string.Join('\n', composer._borrowedRules.Values)), composer._borrowed);
        return result.ToString(SaveOptions.DisableFormatting);
    }

    private XElement Import(XElement original)
    {
        // Registered before copying, so that references forward, or in a circle between borrowed
        // pieces, find their id and stop.
        _ids.UnionWith(original.DescendantsAndSelf().Attributes("id").Select(id => id.Value));
        return Copy(original);
    }

    private XElement Copy(XElement original)
    {
        var copy = new XElement(_svg + original.Name.LocalName);
        foreach (var attribute in original.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            var name = attribute.Name.LocalName;
            // An href or a class must be final here to be looked up; elsewhere a var() without a
            // given value stays as written, fallback included.
            var value = Resolve(attribute.Value, original, useFallback: name is "href" or "class");
            copy.SetAttributeValue(name == "href" ? name : attribute.Name, value);
            if (name == "href" && value.StartsWith('#'))
                NeedId(value[1..], original);
            else if (name == "class")
                Array.ForEach(value.Split(' ', StringSplitOptions.RemoveEmptyEntries), word => NeedClass(word, original));
        }

        foreach (var child in original.Nodes())
        {
            if (child is XElement element)
                copy.Add(Copy(element));
            else if (child is XText text)
                copy.Add(Resolve(text.Value, original, useFallback: original.Name.LocalName != "style"));
        }

        return copy;
    }

    /// <summary>Puts the address's variables into a value and fetches what its url(#id) references name.</summary>
    private string Resolve(string value, XElement user, bool useFallback)
    {
        value = VariablePattern().Replace(value, use =>
            _variables.GetValueOrDefault(use.Groups[1].Value) ?? (useFallback && use.Groups[2].Success ? use.Groups[2].Value : use.Value));
        // Searches the replaced text, so an id that came from a variable is fetched too, as is one
        // in a fallback left in place.
        foreach (Match reference in UrlPattern().Matches(value))
            NeedId(reference.Groups[1].Value, user);

        return value;
    }

    private void NeedId(string id, XElement user)
    {
        if (!_ids.Contains(id))
            _borrowed.Add(Import(_library.Find(id) ?? throw Unknown($"id \"{id}\"", user)));
    }

    private void NeedClass(string name, XElement user)
    {
        if (!_classes.Add(name))
            return;

        var isKnown = _ownClasses.Contains(name);
        for (var i = 0; i < _library.Rules.Count; i++)
        {
            var rule = _library.Rules[i];
            if (!rule.Classes.Contains(name))
                continue;

            isKnown = true;
            // Resolved against the rule's own origin, so that an unknown id is reported there and
            // not in the picture.
            _borrowedRules[i] = Resolve(rule.Text, rule.Origin, useFallback: false);
        }

        if (!isKnown)
            throw Unknown($"class \"{name}\"", user);
    }

    /// <summary>
    /// Takes the element as parsed, not its copy, which has neither the line number nor the
    /// annotated root.
    /// </summary>
    private static AssetException Unknown(string what, XElement user) =>
        user.AncestorsAndSelf().Last().Annotation<SvgSource>()!.Error(((IXmlLineInfo)user).LineNumber, $"Unknown {what}.");

    /// <summary>
    /// Group 1 is the name and group 2 the fallback, which may hold one level of brackets:
    /// "var(--c, url(#a))" gives "c" and "url(#a)".
    /// </summary>
    [GeneratedRegex(@"var\(\s*--([\w-]+)\s*(?:,\s*((?:[^()]|\([^()]*\))*))?\)")]
    private static partial Regex VariablePattern();

    [GeneratedRegex(@"url\(['""]?#([^)'""]+)")]
    private static partial Regex UrlPattern();
}
