namespace LadleLane.Playtest;

/// <summary>A step that keeps two parts of a screen from touching, even where one hangs below the other.</summary>
internal static class ApartSteps
{
    /// <summary>
    /// Fails when a picture or text at or below the first node meets one at or below the second, the first's own parts
    /// left out: a strip that the code keeps below a button, say, that must not be drawn over that button.
    /// </summary>
    [Step("expect-apart")]
    private static void ExpectApart(GameRun run, string node, string other)
    {
        var near = run.WaitFor(node);
        var far = run.WaitFor(other);
        var mine = near.GetComponentsInChildren<Graphic>().Select(graphic => graphic.Node).ToList();
        var theirs = far.GetComponentsInChildren<Graphic>().Select(graphic => graphic.Node).Where(part => !part.IsChildOf(near)).ToList();
        var meeting = mine.SelectMany(part => theirs.Where(them => LayoutGeometry.Meet(part.ScreenRect(), them.ScreenRect()))
            .Select(them => $"{part.Path} meets {them.Path}")).ToList();
        if (meeting.Count > 0)
            throw new PlayFailure($"{node} is not apart from {other}:\n  {string.Join("\n  ", meeting)}");
    }
}
