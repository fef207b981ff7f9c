/*
 * Lets testers raise task counts, wipe the daily data and add score from within the dialog. The
 * buttons act on the same task manager that the dialog reads; the wipe and the score buttons then
 * redraw the view themselves.
 */
namespace LadleLane.Game;

// The testers' panel.
public sealed partial class DailyTaskDialog
{
    [ZoUIObject("GM")] private Node _gmNode = null!;
    [ZoUIObject("GM/pos")] private InputField _posInput = null!;
    [ZoUIObject("GM/num")] private InputField _numInput = null!;

    /// <summary>
    /// The first check that fails shows its tip and ends the attempt. The slot only serves to find
    /// a task type: the count is reported for that type, not for the slot.
    /// </summary>
    [ZoUIButton("GM/increase")]
    private void OnIncreaseClicked()
    {
        if (_posInput.Value.Length == 0 || _numInput.Value.Length == 0)
            FloatTips.ShowTips("输入错误!");
        else if (!int.TryParse(_posInput.Value, out var slot) || !int.TryParse(_numInput.Value, out var count))
            FloatTips.ShowTips("请检查输入是否正确!");
        else if (Tasks.GetTaskRecordAtIndex(slot) is not { } task)
            FloatTips.ShowTips("index只能输入0-3!");
        else
            Tasks.IncreaseNumberOfTaskCompletions(task.ReferenceDailyTaskConfig.TaskType_enum, count);
    }

    [ZoUIButton("GM/clearData")]
    private void OnClearDataClicked()
    {
        Tasks.ClearData();
        Config.UpdateCountDownStartTime();
        UpdateView();
    }

    [ZoUIButton("GM/increaseScore_10")]
    private void OnAddTenClicked() => AddScore(10);

    [ZoUIButton("GM/increaseScore_100")]
    private void OnAddHundredClicked() => AddScore(100);

    /// <summary>
    /// Only the strip shows the score, so the task rows are not redrawn.
    /// </summary>
    private void AddScore(int points)
    {
        Tasks.IncreaseUserScore(points);
        UpdateProgressAndGiftBoxes();
    }
}
