/*
 * Draws one day of the pass in one of three states: taken, running today, or neither. UpdateView
 * derives the state from DailyPassDataManager and DayIndex, so DayIndex must be set before it
 * runs. A tap on the bag is only passed on through BagTapped.
 */
namespace LadleLane.Game;

/// <summary>One day of the three-day pass: its bag, and for today the time that is left of it.</summary>
public sealed class DailyPassDayItem : ZoUIComponent
{
    public int DayIndex;

    [ZoUIObject("bag")] private Node _giftbox = null!;
    [ZoUIObject("bag_open")] private Node _giftboxOpen = null!;
    [ZoUIObject("text_bg")] private Node _dayNode = null!;
    [ZoUIObject("time_bg")] private Node _timeNode = null!;
    [ZoUIObject("txt_day")] private ZoUILangText _dayText = null!;
    [ZoUIObject("txt_time")] private ZoUILangText _coutDownText = null!;

    public Action<DailyPassDayItem>? BagTapped { get; set; }

    /// <param name="secondsLeft">Of the whole pass.</param>
    public void UpdateView(long secondsLeft)
    {
        AssignNodes();
        var pass = DailyPassDataManager.Instance;
        var isTaken = pass.IsAwardObtained(DayIndex);
        var isRunning = !isTaken && DayIndex == pass.CurrentAwardDay;
        _giftbox.SetActive(!isTaken);
        _giftboxOpen.SetActive(isTaken);
        // A taken day shares this background with the running one, but shows its day number there
        // instead of a countdown.
        _timeNode.SetActive(isTaken || isRunning);
        _dayNode.SetActive(!isTaken && !isRunning);
        _dayText.Node.SetActive(!isRunning);
        _dayText.OnSetText(DayIndex);
        _coutDownText.Node.SetActive(isRunning);
        // The days after this one are taken off the pass's time: with a MaxAwardCount of 3, day 1
        // subtracts two days and day 3 none.
        if (isRunning)
            LabelCountdown.Run(_coutDownText, secondsLeft - (DailyPassDataManager.MaxAwardCount - DayIndex) * DailyPassDataManager.SecondPerDay);
    }

    [ZoUIButton("bag")]
    private void OnBagClicked() => BagTapped?.Invoke(this);
}
