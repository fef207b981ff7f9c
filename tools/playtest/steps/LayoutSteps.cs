namespace LadleLane.Playtest;

/// <summary>Steps that judge the layout of the screen as it is now, and that put an earlier form of a template back to see the judgement fail.</summary>
internal static class LayoutSteps
{
    /// <summary>How often a layout that moves by itself, such as a room whose people stroll, is judged while time passes.</summary>
    private const double JudgedEvery = 0.5;

    /// <summary>
    /// Fails on any fault of the screen's layout: as it is now, or, given seconds, at every half second while they pass,
    /// as the figures of a scene move about it.
    /// </summary>
    [Step("expect-layout-clear")]
    private static void ExpectClear(GameRun run, double seconds = 0)
    {
        for (double passed = 0; ; passed += JudgedEvery)
        {
            if (ScrolledEnds.AllFaults(run) is [_, ..] faults)
                throw new PlayFailure($"the layout has faults{(passed > 0 ? $" {passed:0.#} s on" : "")}:\n  {string.Join("\n  ", faults)}");
            if (passed + JudgedEvery > seconds)
                return;
            run.Sleep(JudgedEvery);
        }
    }

    /// <summary>Fails when a text or control at or below the node is cut off or hidden, even where it lies on a map that the player drags.</summary>
    [Step("expect-clear")]
    private static void ExpectNodeClear(GameRun run, string node)
    {
        if (LayoutCheck.FaultsOf(run.WaitFor(node)) is [_, ..] faults)
            throw new PlayFailure($"{node} is not clear:\n  {string.Join("\n  ", faults)}");
    }

    /// <summary>Fails unless the screen's layout has a fault whose words contain the text.</summary>
    [Step("expect-layout-fault")]
    private static void ExpectFault(GameRun run, string text)
    {
        var faults = ScrolledEnds.AllFaults(run);
        if (!faults.Exists(fault => fault.Contains(text, StringComparison.Ordinal)))
            throw new PlayFailure($"no fault of the layout reads \"{text}\"; there are: {string.Join("; ", faults)}");
    }

    /// <summary>Fails when a text at or below one of the nodes, or a picture that one of them names, is hidden by a picture at or below the first node, such as the guide's figure.</summary>
    [Step("expect-uncovered")]
    private static void ExpectUncovered(GameRun run, string by, string[] nodes)
    {
        var cover = Find(by)[0];
        var hidden = nodes.SelectMany(Find).SelectMany(node => LayoutCheck.Hidden(node, cover)).ToList();
        if (hidden.Count > 0)
            throw new PlayFailure($"hidden by {by}:\n  {string.Join("\n  ", hidden)}");

        static List<Node> Find(string pattern) =>
            NodeSearch.All(pattern).ToList() is [_, ..] found ? found : throw new PlayFailure($"there is no {pattern}");
    }

    /// <summary>Fails when a picture or text at or below the node reaches past the screen's edges.</summary>
    [Step("expect-whole")]
    private static void ExpectWhole(GameRun run, string node)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var found = run.WaitFor(node);
        var cut = found.GetComponentsInChildren<Graphic>().Where(graphic => LayoutGeometry.StandsOut(graphic.Node.ScreenRect(), screen))
            .Select(graphic => graphic.Node.Path).ToList();
        if (cut.Count > 0)
            throw new PlayFailure($"cut off by the screen: {string.Join("; ", cut)}");
    }

    /// <summary>Gives the screen another size, as a player does who drags the window's edge.</summary>
    [Step("resize")]
    private static void Resize(GameRun run, string size)
    {
        if (size.Split('x') is not [var width, var height] || !int.TryParse(width, out int w) || !int.TryParse(height, out int h) || w <= 0 || h <= 0)
            throw new PlayFailure($"\"{size}\" is no size such as 1680x720");
        Screen.Resize(w, h);
        run.Step();
    }

    /// <summary>Serves a file of the repository in place of the content's file of the address, for the templates loaded from now on.</summary>
    [Step("replaced")]
    private static void Replaced(GameRun run, string address, string file)
    {
        string stem = Assets.Content.StemOf(address);
        string path = Assets.Content.Files.FirstOrDefault(candidate => Path.ChangeExtension(candidate, null).Equals(stem, StringComparison.OrdinalIgnoreCase))
            ?? throw new PlayFailure($"the content holds no file for {address}");
        Assets.Content.Add(path, File.ReadAllText(file));
    }
}
