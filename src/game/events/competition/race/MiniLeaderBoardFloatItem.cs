/*
 * Draws the race's side button from the manager's stored state and opens the page that fits it.
 * UpdateItemView shows the invitation while no race is opened, and otherwise the player's place
 * with either the time left or the finish text. OnTimerUpdate repeats that drawing at intervals,
 * and a click asks the same questions in the same order: validity first, then whether a race is
 * opened.
 */
namespace LadleLane.Game;

/// <summary>The side button of the race: an invitation, the player's place, or that the race is over.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/MiniLeaderBoard", Awaits = ["little_icon"])]
public sealed class MiniLeaderBoardFloatItem : LeaderboardFloatItem
{
    /// <summary>The view is redrawn every so many steps of the countdown.</summary>
    private const int cursor = 5;

    /// <summary>
    /// Static, so the buttons share one dot; a change reaches the buttons already on screen only
    /// through UpdateRedDot.
    /// </summary>
    private static readonly DotState _shared = new();

    [ZoUIObject("start")] private Node _startText = null!;

    /// <summary>
    /// Steps since the last redraw: 1 to 4 only count, and the fifth resets it and redraws.
    /// </summary>
    private int dt;

    public static bool ShowRedDot { get => _shared.Show; set => _shared.Show = value; }

    protected override DotState Dot => _shared;

    protected override ZoLocRankState RankStateNow => Race.GetCurrentRankState();

    private static MiniLeaderBoardManager Race => MiniLeaderBoardManager.Instance;

    /// <summary>The event's page has been seen.</summary>
    public static void ClearRedDot()
    {
        ShowRedDot = false;
        Array.ForEach(Scene.FindComponents<MiniLeaderBoardFloatItem>(true), item => item.UpdateRedDot());
    }

    public override void UpdateItemView()
    {
        AssignNodes();
        if (Race.IsActivityInValid())
        {
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
            return;
        }

        _finishText.SetActive(false);
        _startText.SetActive(false);
        var data = Race.GetCurrentRankData();
        _phaseNode.SetActive(data is not null);
        if (Race.MiniLeaderBoardOpened())
        {
            _timeRoot?.SetActive(true);
            if (data is not null)
            {
                // The finish text follows the schedule row, not the race's state.
                var over = !Config.IsAvailable();
                _finishText.SetActive(over);
                _timeRoot?.SetActive(!over);
                ShowPlace(Race.GetCurrentUserRanking());
            }
        }
        else
        {
            _startText.SetActive(true);
            _timeRoot?.SetActive(false);
        }

        UpdateRedDot();
    }

    public override void CheckCollectionAnimation(Action complete)
    {
        if (!Race.NeedCollectAnimation())
        {
            complete();
            return;
        }

        // Cleared before the animation plays, so that another check meanwhile completes at once
        // instead of playing it again.
        Race.CompleteCollectAnimation();
        PlayCollect("+1", complete);
    }

    protected override void OnTimerUpdate()
    {
        if (++dt < cursor)
            return;

        dt = 0;
        UpdateItemView();
    }

    public override void OnButtonClicked() => OnItemClicked();

    protected override void OnItemClicked()
    {
        if (Race.IsActivityInValid())
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        else if (Race.MiniLeaderBoardOpened())
            MiniLeaderBoardMainPage.Show().Forget();
        else
            MiniLeaderBoardPopup.Show().Forget();
    }
}
