namespace LadleLane.Playtest;

/// <summary>Every dialog's title is marked as a heading, so that the layout check holds a toast or a badge to leave it readable.</summary>
internal static class HeadingChecks
{
    [Check]
    internal static void DialogTitlesAreHeadings(Lint lint)
    {
        foreach (var (file, template) in lint.Templates)
        {
            foreach (var title in TitlesOf(template).Where(title => title.GetComponentInParent<Heading>() == null))
                lint.Report($"{file} ({title.Path})", "a dialog's title without a Heading");
        }
    }

    /// <summary>
    /// The titles of a dialog (a root with a canvas of its own and a "Bg"): a text laid on an arc, as a ribbon's is, and a
    /// node named "title" or "title_bg" on the dialog's root or its "Bg".
    /// </summary>
    internal static IEnumerable<Node> TitlesOf(Node root)
    {
        if (root.GetComponent<Canvas>() is not { OverrideSorting: true } || root.Find("Bg") is not { } window)
            return [];
        var arced = root.GetComponentsInChildren<Text>(true).Where(text => text.Arc != 0).Select(text => text.Node);
        var named = new[] { root, window }.SelectMany(parent => parent.Children).Where(child => child.Name is "title" or "title_bg");
        return arced.Concat(named).Distinct();
    }
}
