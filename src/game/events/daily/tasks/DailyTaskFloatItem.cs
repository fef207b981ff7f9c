/*
 * Keeps the side button in step with the task event: countdown or finish label, and the dot for
 * unseen tasks. UpdateItem sets the label, and a click later reads it to decide how the dialog
 * opens.
 */
namespace LadleLane.Game;

/// <summary>The side button of the daily tasks, with a dot while one of them is new.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/DailyTask")]
public sealed class DailyTaskFloatItem : FloatItem
{
    private const int TutorialStep = 1000;

    [ZoUIObject("redDot")] private Node _redDot = null!;
    [ZoUIObject("label")] private Node _finishText = null!;

    public override bool NeedGuide() => DailyTaskDialog.NeedsTutorial;

    public override void ShowGuide(Action complete) => Zo_GuideMap.Show(Node, TutorialStep, () =>
    {
        OnButtonClicked();
        complete();
    });

    public override void UpdateItem(PopupDataConfig config)
    {
        base.UpdateItem(config);
        // Exactly zero seconds left still counts as running.
        var isOver = config.GetLeftCountDownTime() < 0;
        _finishText.SetActive(isOver);
        _timeRoot?.SetActive(!isOver);
        UpdateReddot();
    }

    public override void OnButtonClicked()
    {
        // Set before the base handles the click, so that the dialog it opens finds the flag in
        // place.
        DailyTaskDataManager.Instance.IsCheckAwardAction = _finishText.ActiveSelf;
        base.OnButtonClicked();
    }

    public void UpdateReddot() => _redDot.SetActive(DailyTaskDataManager.Instance.ExistNotViewedTask());

    public Vector3 GetRedDotPosition() => _redDot.Position;
}
