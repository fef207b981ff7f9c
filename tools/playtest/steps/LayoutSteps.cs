namespace LadleLane.Playtest;

/// <summary>Steps that judge the layout of the screen as it is now, and that put an earlier form of a template back to see the judgement fail.</summary>
internal static class LayoutSteps
{
    /// <summary>Fails on any fault of the screen's layout.</summary>
    [Step("expect-layout-clear")]
    private static void ExpectClear(GameRun run)
    {
        if (LayoutCheck.Faults() is [_, ..] faults)
            throw new PlayFailure($"the layout has faults:\n  {string.Join("\n  ", faults)}");
    }

    /// <summary>Fails unless the screen's layout has a fault whose words contain the text.</summary>
    [Step("expect-layout-fault")]
    private static void ExpectFault(GameRun run, string text)
    {
        var faults = LayoutCheck.Faults();
        if (!faults.Exists(fault => fault.Contains(text, StringComparison.Ordinal)))
            throw new PlayFailure($"no fault of the layout reads \"{text}\"; there are: {string.Join("; ", faults)}");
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
