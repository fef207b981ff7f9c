namespace LadleLane.Game;

// The row of award tiles.
public abstract partial class WinPopupBase
{
    protected readonly List<Zo_Popup_Win_Award> m_AwardItems = [];

    // Both stay empty in a popup that could not open.
    [ZoUIObject("Bg/content")] private Node? m_AwardContent = null;
    [ZoUIObject("Bg/prefab_coin")] private Node? m_AwardPrafab = null;

    /// <summary>Credits what is paid with the award list and adds a tile for every award.</summary>
    protected virtual Task CollectAwards() => Task.CompletedTask;

    /// <summary>Adds a tile, unless there is nothing to show.</summary>
    protected Task AddAward<T>(int count) where T : Zo_Popup_Win_Award =>
        count > 0 ? Zo_WinHelper.AddTile<T>(count, m_AwardItems, m_AwardPrafab, m_AwardContent) : Task.CompletedTask;

    /// <summary>Credits and shows the level's pass points, while the pass is in play.</summary>
    protected async Task AddPassPoints(bool hard)
    {
        if (!GoldenTicketManager.Instance.IsCollecting())
            return;
        int points = Zo_FightManager.Instance.GoldenTicketCurrentGetScore;
        GoldenTicketManager.Instance.IncreaseScore(points, hard);
        await AddAward<Zo_Popup_Win_GoldenTicket>(points);
    }

    /// <summary>Credits and shows what the run counted for the events.</summary>
    protected Task AddEventAwards() => Zo_WinHelper.OnCheckActReward(m_FightData, m_AwardItems, m_AwardPrafab, m_AwardContent);

    private async Task ShowAwardItems()
    {
        LevelView.ClearChildren(m_AwardContent);
        m_AwardItems.Clear();
        await CollectAwards();
        foreach (var tile in m_AwardItems.TakeWhile(_ => !IsDestory))
        {
            tile.OnPlayAnimation();
            await ZoTask.Delay(Zo_WinHelper.WinRewardDelayMS);
        }
    }
}
