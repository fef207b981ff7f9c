namespace LadleLane.Playtest;

/// <summary>Warnings that the game survives but that always mean a fault in the content, so a run fails on them.</summary>
internal static class FatalWarnings
{
    private static readonly string[] _texts =
    [
        "No receiver for", "Flight skipped", "ZoUIObject [", "ZoUITouchMaskAttribute [", "未找到对象", "必须要设置对象路径", "不能带参数",

        // The game reports a task that failed with nobody awaiting it as a warning that carries the task's exception.
        "System.AggregateException",
    ];

    public static bool Match(string warning) => _texts.Any(warning.Contains);
}
