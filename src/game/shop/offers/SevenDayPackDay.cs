/*
 * Draws one day's card from the data passed in: highlight, collected cover, day number and diamond
 * count. It keeps no copy of the day, so the popup calls Show again to refresh it.
 */
namespace LadleLane.Game;

/// <summary>The card of one day of the seven-day pack.</summary>
public class SevenDayPackDay : ZoUIComponent
{
    [ZoUIObject("bg_today")] private Node _highlight = null!;
    [ZoUIObject("mask")] private Node _collectedCover = null!;
    [ZoUIObject("title")] private ZoUILangText _titleText = null!;
    [ZoUIObject("count")] private ZoUILangText _countText = null!;

    public void Show(SevenDayPackRewardData day, bool isDue)
    {
        AssignNodes();
        _highlight.SetActive(isDue);
        _collectedCover.SetActive(day.IsAwardObtained());
        _titleText.SetTextId(CommonText.Day, day.dayIndex);
        _countText.SetText($"x{day.diamond}");
    }
}
