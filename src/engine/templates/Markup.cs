/*
 * Turns a template's XML into a tree of Elements with no parameters, loops or conditions left in
 * it. Read starts at ReadRoot, which builds the scope from the Param elements; Expand handles one
 * element, ReadBases the files it uses, and ExpandChildren its contents, calling Expand again. A
 * used file gets a Markup of its own, one level deeper, and Arguments carries values down to it
 * and the names it took back up. Parsed XML stays in a static cache until ForgetFiles.
 */
using System.Xml;
using System.Xml.Linq;

namespace LadleLane.Engine;

/// <summary>Reads a template file into elements: fills in parameters, unrolls loops, and lays each element over those it uses.</summary>
internal sealed class Markup
{
    private const int DeepestUse = 32;

    private static readonly Dictionary<string, XElement> _parsed = [];

    private readonly string _file;
    private readonly int _depth;

    private Markup(string file, int depth) => (this._file, this._depth) = (file, depth);

    public static void ForgetFiles() => _parsed.Clear();

    public static Element Read(string file) => new Markup(file, 0).ReadRoot(new Arguments([], []));

    private static int LineOf(XElement source) => ((IXmlLineInfo)source).LineNumber;

    private XElement Parse()
    {
        try
        {
            // A file is stored after it parsed well, so a broken one is read again next time.
            // LineOf needs the line info asked for here.
            if (!_parsed.TryGetValue(_file, out var root))
                _parsed[_file] = root = XElement.Parse(Assets.Content.Read(_file)!, LoadOptions.SetLineInfo);
            return root;
        }
        catch (XmlException failure)
        {
            throw new AssetException(_file, failure.LineNumber, failure.Message, failure);
        }
    }

    private Element ReadRoot(Arguments arguments)
    {
        var root = Parse();
        var scope = new Dictionary<string, string>();
        foreach (var parameter in root.Elements("Param"))
        {
            string name = Required(parameter, "name", scope);
            // Earlier parameters are in the scope by now, so a default may refer to them. A
            // default is demanded only when the user offers no value.
            scope[name] = arguments.Offered.GetValueOrDefault(name) ?? Required(parameter, "default", scope);
            arguments.Taken.Add(name);
        }

        var result = new Element(root.Name.LocalName, _file, LineOf(root));
        // Merging into an empty element sends the root's children through Adopt, which joins
        // namesakes and obeys attributes such as before and remove.
        result.Merge(Expand(root, scope, arguments));
        return result;
    }

    /// <param name="passedOn">What the user of this file offers: the bases of its root may take from it too.</param>
    private Element Expand(XElement source, Dictionary<string, string> scope, Arguments? passedOn = null)
    {
        var own = new Element(source.Name.LocalName, _file, LineOf(source));
        foreach (var attribute in source.Attributes().Where(a => a.Name.LocalName is not ("if" or "unless")))
            own.Set(attribute.Name.LocalName, Fill(attribute.Value, source, scope));
        // Bases come before the shorthand, so that a parameter called "image" can take that
        // attribute before it becomes an Image component.
        var bases = ReadBases(own, passedOn);
        if (own.IsNode)
            NodeShorthand.AddComponents(own);
        ExpandChildren(source, scope, own, []);
        if (bases == null)
            return own;
        bases.Merge(own);
        return bases;
    }

    private Element? ReadBases(Element user, Arguments? passedOn)
    {
        if (user.Take("use") is not { Length: > 0 } addresses)
            return null;
        // Used files do not pass through TemplateBuilder.Build and its check, so this limit is
        // what ends a circle of them.
        if (_depth > DeepestUse)
            throw user.Error("the template uses itself");

        var offered = user.Attributes.ToDictionary(pair => pair.Key, pair => pair.Value.Text);
        // What the outer user offers replaces the root's own attributes of the same name, except
        // for names this file declares as Param, which are in Taken by now.
        foreach (var (name, value) in passedOn?.Offered ?? [])
        {
            if (!passedOn!.Taken.Contains(name))
                offered[name] = value;
        }

        var taken = new HashSet<string>();
        var merged = user.Sibling(user.Tag);
        foreach (string address in addresses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string other = Assets.Content.StemOf(address).ToLowerInvariant();
            if (!Assets.Content.Contains(other, ".xml"))
                throw user.Error($"no template at \"{address}\"");
            var arguments = new Arguments(offered, []);
            merged.Merge(new Markup(other + ".xml", _depth + 1).ReadRoot(arguments));
            taken.UnionWith(arguments.Taken);
        }

        // A taken attribute has done its work; left in place, it would be merged into the result,
        // and BuildNode refuses names it does not know.
        foreach (string name in taken)
            user.Take(name);
        passedOn?.Taken.UnionWith(taken);
        // The name of a base's root is dropped, so a nameless user ends up with the default name
        // instead.
        if (user.IsNode)
            merged.Take("name");
        return merged;
    }

    private void ExpandChildren(XElement source, Dictionary<string, string> scope, Element parent, HashSet<string> loopNames)
    {
        foreach (var child in source.Elements().Where(child => child.Name != "Param" && IsWanted(child, scope)))
        {
            if (child.Name != "For")
            {
                var element = Expand(child, scope);
                // The first node of a name may still merge with one from a base. Later ones are
                // marked, so that Adopt adds them as new nodes.
                if (source.Name == "For" && element.IsNode && element.Name != null && !loopNames.Add(element.Name))
                    element.Set("repeat", "true");
                parent.Children.Add(element.IsNode ? NodeShorthand.NestByPath(element) : element);
                continue;
            }

            string[] names = (child.Attribute("as")?.Value ?? "i").Split(' ');
            foreach (var (index, row) in Expression.Rows(Required(child, "each", scope), names.Length).Index())
            {
                if (row.Length != names.Length)
                    throw new AssetException(_file, LineOf(child), $"\"{string.Join(' ', row)}\" is not {names.Length} values");
                // A turn works on a copy, so its values end with it. With as="x y" and each="a 1;
                // b 2", the second turn has x=b, y=2 and index=1.
                var inner = new Dictionary<string, string>(scope) { ["index"] = $"{index}" };
                foreach (var (name, value) in names.Zip(row))
                    inner[name] = value;
                ExpandChildren(child, inner, parent, loopNames);
            }
        }
    }

    private bool IsWanted(XElement source, Dictionary<string, string> scope)
    {
        // A missing test gives null, which passes both comparisons.
        return Holds("if") != false && Holds("unless") != true;

        bool? Holds(string name) => source.Attribute(name) is { } test ? Expression.IsTrue(Fill(test.Value, source, scope)) : null;
    }

    private string Required(XElement source, string attribute, Dictionary<string, string> scope) => Fill(
        source.Attribute(attribute)?.Value ?? throw new AssetException(_file, LineOf(source), $"{source} needs a value for \"{attribute}\""),
        source,
        scope);

    private string Fill(string text, XElement source, Dictionary<string, string> scope)
    {
        try
        {
            return Expression.Fill(text, scope);
        }
        catch (FormatException failure)
        {
            throw new AssetException(_file, LineOf(source), $"\"{text}\": {failure.Message}", failure);
        }
    }

    /// <summary>The attributes that a user offers as parameter values, and the names that were taken as such.</summary>
    private sealed record Arguments(Dictionary<string, string> Offered, HashSet<string> Taken);
}
