namespace LadleLane.Game;

/// <summary>
/// The side button of a leaderboard: the player's place, or that the contest is over, and a red dot that lights from the start of
/// the game until the event's page is opened, and again when the contest ends between two redraws of the same button.
/// </summary>
public abstract class LeaderboardFloatItem : RemotePackFloatItem, FloatItemCollectAnimationInterface
{
    [ZoUIObject("phase")] protected Node _phaseNode = null!;
    [ZoUIObject("phase/Text")] protected ZoUILangText _phaseText = null!;
    [ZoUIObject("finish")] protected Node _finishText = null!;
    [ZoUIObject("redDot")] private Node redDot = null!;
    [ZoUIObject("collect/Text")] private ZoUILangText _collectCount = null!;

    /// <summary>The event's dot: shared by every button of the event, as the buttons are rebuilt all the time.</summary>
    protected abstract DotState Dot { get; }

    protected abstract ZoLocRankState RankStateNow { get; }

    public abstract void CheckCollectionAnimation(Action complete);

    public override void UpdateItem(PopupDataConfig config)
    {
        base.UpdateItem(config);
        UpdateItemView();
    }

    public abstract void UpdateItemView();

    protected override void NodesAssigned()
    {
        base.NodesAssigned();
        Dot.Previous = RankStateNow;
    }

    protected void ShowPlace(int place) => _phaseText.OnSetText(place);

    /// <summary>Shows the collected amount over the button and lets it fly in.</summary>
    protected void PlayCollect(string amount, Action complete)
    {
        _collectCount.SetText(amount);
        PlayCollectAnimation(complete);
    }

    public void UpdateRedDot()
    {
        AssignNodes();
        redDot.SetActive(Dot.Show);
        if (Dot.Show)
            return;

        var now = RankStateNow;
        var ended = IsEnded(now);
        if (ended && !IsEnded(Dot.Previous))
        {
            Dot.Show = true;
            redDot.SetActive(true);
        }
        else if (!(ended && IsEnded(Dot.Previous)))
        {
            Dot.Previous = now;
        }
    }

    private static bool IsEnded(ZoLocRankState state) => state is not (RankState.None or RankState.Running);

    /// <summary>Whether an event's dot shows, and the state of its contest when a button last looked.</summary>
    protected sealed class DotState
    {
        public bool Show { get; set; } = true;

        public ZoLocRankState Previous { get; set; }
    }
}
