using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace LadleLane.Engine;

/// <summary>Makes a picture self-contained: fills in its variables and copies in just the library pieces that it needs.</summary>
internal sealed partial class SvgComposer
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private static readonly (string Name, string Value)[] HouseStyle =
    [
        ("stroke-linejoin", "round"), ("stroke-linecap", "round"),
        ("font-family", "Inter"), ("font-weight", "bold"), ("text-anchor", "middle"),
    ];

    private readonly SvgLibrary library;
    private readonly Dictionary<string, string> variables = [];
    private readonly HashSet<string> ids = [];
    private readonly HashSet<string> classes = [];
    private readonly HashSet<string> ownClasses = [];
    private readonly SortedDictionary<int, string> borrowedRules = [];
    private readonly XElement borrowed = new(Svg + "defs");

    private SvgComposer(SvgLibrary library) => this.library = library;

    public static string Compose(SvgSource source, SvgLibrary library)
    {
        var composer = new SvgComposer(library);
        foreach (var pair in source.Query.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split('=', 2) is [var name, var value])
                composer.variables[name] = value;
        }

        var root = SvgLibrary.Parse(source);
        root.AddAnnotation(source);
        if (composer.variables.TryGetValue("class", out var rootClass))
            root.SetAttributeValue("class", rootClass.Replace('+', ' '));

        composer.ownClasses.UnionWith(SvgLibrary.RulesOf(root).SelectMany(rule => rule.Classes));
        var result = composer.Import(root);
        foreach (var (name, value) in HouseStyle.Where(style => result.Attribute(style.Name) is null))
            result.SetAttributeValue(name, value);

        // Library rules come first, so that the picture's own override them.
        result.AddFirst(new XElement(Svg + "style", string.Join('\n', composer.borrowedRules.Values)), composer.borrowed);
        return result.ToString(SaveOptions.DisableFormatting);
    }

    private XElement Import(XElement original)
    {
        ids.UnionWith(original.DescendantsAndSelf().Attributes("id").Select(id => id.Value));
        return Copy(original);
    }

    private XElement Copy(XElement original)
    {
        var copy = new XElement(Svg + original.Name.LocalName);
        foreach (var attribute in original.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            var name = attribute.Name.LocalName;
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
            variables.GetValueOrDefault(use.Groups[1].Value) ?? (useFallback && use.Groups[2].Success ? use.Groups[2].Value : use.Value));
        foreach (Match reference in UrlPattern().Matches(value))
            NeedId(reference.Groups[1].Value, user);

        return value;
    }

    private void NeedId(string id, XElement user)
    {
        if (!ids.Contains(id))
            borrowed.Add(Import(library.Find(id) ?? throw Unknown($"id \"{id}\"", user)));
    }

    private void NeedClass(string name, XElement user)
    {
        if (!classes.Add(name))
            return;

        var isKnown = ownClasses.Contains(name);
        for (var i = 0; i < library.Rules.Count; i++)
        {
            var rule = library.Rules[i];
            if (!rule.Classes.Contains(name))
                continue;

            isKnown = true;
            borrowedRules[i] = Resolve(rule.Text, rule.Origin, useFallback: false);
        }

        if (!isKnown)
            throw Unknown($"class \"{name}\"", user);
    }

    private static AssetException Unknown(string what, XElement user) =>
        user.AncestorsAndSelf().Last().Annotation<SvgSource>()!.Error(((IXmlLineInfo)user).LineNumber, $"Unknown {what}.");

    [GeneratedRegex(@"var\(\s*--([\w-]+)\s*(?:,\s*((?:[^()]|\([^()]*\))*))?\)")]
    private static partial Regex VariablePattern();

    [GeneratedRegex(@"url\(['""]?#([^)'""]+)")]
    private static partial Regex UrlPattern();
}
