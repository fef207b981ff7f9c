namespace LadleLane.Game;

/// <summary>How a task looks, in the dialog and in the map's bubble alike.</summary>
internal static class DailyTaskDisplay
{
    public const string Prefabs = "Assets/Dazized/Act_DailyTask/map/Prefab/";

    private const string Sprites = "Assets/Dazized/Act_DailyTask/map/Sprites/";
    private const string PointsIcon = Sprites + "credit_icon.png";

    public static string IconOf(DailyTaskConfig task) => $"{Sprites}task_icon/{task.id}.png";

    /// <summary>Replaces the cells below a node by those of a task's rewards, the points first.</summary>
    public static List<PropsItem> ShowRewards(DailyTaskConfig task, Node parent, Node template)
    {
        parent.RemoveChildren(destroyImmediate: true);
        List<PropsItem> cells = [];
        if (task.score > 0)
        {
            cells.Add(parent.AddCell(template));
            cells[0].UpdateDailyTaskScoreItem(PointsIcon, task.score).Forget();
        }

        return [.. cells, .. parent.AddCells(template, task.Reward.Rows())];
    }
}
