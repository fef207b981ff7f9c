namespace LadleLane.Game;

/// <summary>More customers or time at a level's end. The callback takes whether a video was watched, then the diamonds paid.</summary>
public abstract class Zo_Popup_End(int item) : ContinueOffer(item, LevelVideo.LevelEnd(), SoundId.ContinueOffer, [80, 100, 150])
{
    [ZoUIObject("Bg/content/reason/Text")] private ZoUILangText m_Progress = null!;
    [ZoUIObject("Bg/content/reason/icon")] private Image m_TargetIcon = null!;

    /// <summary>The tutorial of this offer is still to come, and pays for the continue.</summary>
    protected abstract bool IsTaught { get; }

    public override void OnStart()
    {
        base.OnStart();
        ShowMissingAmount().Forget();
        if (IsTaught)
            SetItemFreeUse();
    }

    protected static Task<T?> OpenEnd<T>(string address, Action<bool, int> useItem, Action giveUp) where T : Zo_Popup_End, new() =>
        Open<T>(address, (diamond, watchAd) => useItem(watchAd, diamond), giveUp);

    private async Task ShowMissingAmount()
    {
        if (Zo_FightManager.Instance.FightData is not { m_LevelCfg: { } row } rules)
            return;
        m_Progress.OnSetText(Math.Max(0, row.t1_Real - rules.CurrentTargetValue));
        m_TargetIcon.Sprite = await LevelView.LoadTargetIcon(row.t_enum);
    }
}
