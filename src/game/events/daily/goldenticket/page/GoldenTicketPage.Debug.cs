/*
 * Changes the pass directly and then redraws with UpdateView(true), so that the level badge and
 * the strip's progress follow too. The claim button instead simulates a tap on each cell, which
 * leaves the outcome to the cell.
 */
namespace LadleLane.Game;

// The testers' buttons.
public sealed partial class GoldenTicketPage
{
    [ZoUIButton("GM/add5")]
    private void OnTestBtnClicked() => AddPoints(5);

    [ZoUIButton("GM/add50")]
    private void OnTestBtn2Clicked() => AddPoints(50);

    [ZoUIButton("GM/claim")]
    private void OnTestBtn3Clicked() => _cells.ForEach(cell => cell.SimulateBtnClick());

    [ZoUIButton("GM/reset")]
    private void OnTestBtn4Clicked()
    {
        Pass.ResetAwardStatusAndClearScore();
        UpdateView(true);
    }

    [ZoUIButton("GM/max")]
    private void OnTestBtn5Clicked() => AddPoints(Pass.MaxScore, true);

    private void AddPoints(int points, bool isDifficultLevel = false)
    {
        Pass.IncreaseScore(points, isDifficultLevel);
        UpdateView(true);
    }
}
