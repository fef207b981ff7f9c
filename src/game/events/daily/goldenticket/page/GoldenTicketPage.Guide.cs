/*
 * Runs once the strip's journey has arrived: CheckFirstVisit plays the tour if its stored flag
 * still allows it, then CheckGuide picks the tutorial, the rules or neither. All three ways lead
 * to StartLighting, through callbacks where something is shown first. The input hold taken by
 * UpdateMainProgress lasts through the tour and is released in CheckGuide.
 */
namespace LadleLane.Game;

// What a first visit adds: a run along the whole strip, the tutorial and the rules.
public sealed partial class GoldenTicketPage
{
    private const string KEY_SHOW_GOLDEN_INIT_ANI = "KEY_SHOW_GOLDEN_INIT_ANI";
    private const int ScoreStep = 950;
    private const int LastTutorialStep = 970;
    private const float TourDelaySeconds = 0.2f;
    private const float TourSeconds = 1;

    [ZoUIObject("Bg/score/dot")] private Node _scoreGuideNode = null!;
    [ZoUIObject("Bg/paid_guide")] private Node _paidGuideNode = null!;

    private GoldenTicketRewardItem FirstFreeCell => _cells.First(cell => !cell.Config.IsPaid);

    private void CheckFirstVisit()
    {
        // A missing flag reads as true, so the tour plays until its end has stored false.
        if (!Store.ReadBool(KEY_SHOW_GOLDEN_INIT_ANI, true))
        {
            CheckGuide();
            return;
        }

        // The run ends back at the player's level, where the journey along the strip left it, not at the strip's start.
        var rest = StripPosition(Pass.GetCurrentActLevel());
        // Jumps to the strip's far end, a negative x: a view 1000 wide over content 5000 wide
        // starts at -4000.
        _content.SetUI_X(_scrollRect.Node.Rect.Width - _content.Rect.Width);
        _content.TweenAnchoredMoveX(rest, TourSeconds).SetDelay(TourDelaySeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            Store.WriteBool(KEY_SHOW_GOLDEN_INIT_ANI, false);
            CheckGuide();
        });
    }

    private void CheckGuide()
    {
        GlobalEventInterrupter.StopInterruptEvent();
        if (Zo_GuideCore.IsPending(LastTutorialStep))
        {
            ShowTutorial();
        }
        else if (Pass.NeedShowGuidePopup())
        {
            Pass.SetShowGuidePopup(false);
            GoldenTicketTips.ShowTips(StartLighting);
        }
        else
        {
            StartLighting();
        }
    }

    private void ShowTutorial()
    {
        // The strip's start must be in view, since the last step points at the first free cell.
        _content.SetUI_X(0);
        Zo_GuideMap.Show(_scoreGuideNode, ScoreStep, () =>
            Zo_GuideGolden_960.Show(_passButton.Node, _paidGuideNode, () =>
                Zo_GuideGoldenBase.Show(FirstFreeCell.Node, LastTutorialStep, FinishTutorial)));
    }

    private void FinishTutorial()
    {
        // The tutorial stands in for the rules, so their flag is cleared here too.
        Pass.SetShowGuidePopup(false);
        FirstFreeCell.SimulateBtnClick();
        StartLighting();
    }

    private void StartLighting()
    {
        // The callbacks that lead here can arrive after the page is gone.
        if (this.IsAlive())
            Array.ForEach(GetComponentsInChildren<LightControl>(), light => light.StartLighting());
    }
}
