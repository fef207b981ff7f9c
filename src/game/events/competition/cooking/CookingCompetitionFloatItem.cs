/*
 * Draws the competition's side button from the manager's state and the schedule row. A redraw
 * shows either the player's place or the finished label, then lets the base class settle the red
 * dot, whose static state outlives a rebuilt button. A click opens the popup, unless the clock
 * stands before the joining moment, when it only raises EventDataChanged.
 */
namespace LadleLane.Game;

/// <summary>The side button of the cooking competition: the player's place, or that the period is over, and the dishes just won.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/CookingCompetition", Awaits = ["little_icon"])]
public sealed class CookingCompetitionFloatItem : LeaderboardFloatItem
{
    private static readonly DotState _shared = new();

    public static bool ShowRedDot { get => _shared.Show; set => _shared.Show = value; }

    protected override DotState Dot => _shared;

    protected override ZoLocRankState RankStateNow => Competition.GetCurrentRankState();

    private static CookingCompetitionManager Competition => CookingCompetitionManager.Instance;

    /// <summary>The competition's popup has been seen.</summary>
    public static void ClearRedDot()
    {
        // Must precede the redraw, because UpdateRedDot copies this flag to the dot's node.
        ShowRedDot = false;
        Array.ForEach(Scene.FindComponents<CookingCompetitionFloatItem>(true), item => item.UpdateItemView());
    }

    public override void UpdateItemView()
    {
        AssignNodes();
        _phaseNode.SetActive(false);
        _finishText.SetActive(false);
        _timeRoot?.SetActive(true);
        if (Config.IsAvailable(false))
        {
            // Joining comes before the place is read, which is 0 while the table has no player
            // row.
            Competition.Join();
            _phaseNode.SetActive(true);
            ShowPlace(Competition.GetCurrentUserRanking());
        }
        else
        {
            _finishText.SetActive(true);
            _timeRoot?.SetActive(false);
        }

        UpdateRedDot();
    }

    public override void CheckCollectionAnimation(Action complete)
    {
        if (Competition.ActivityCollectCount <= 0)
        {
            complete();
            return;
        }

        var count = Competition.ActivityCollectCount;
        // Zeroed before the animation starts, so 3 dishes fly in once as "+3" and a repeated call
        // completes at once.
        Competition.ActivityCollectCount = 0;
        PlayCollect($"+{count}", complete);
    }

    public override void OnButtonClicked() => OnItemClicked();

    protected override void OnItemClicked()
    {
        if (Competition.IsActivityInValid())
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        else
            CookingCompetitionPopup.Show().Forget();
    }
}
