namespace LadleLane.Game;

/// <summary>One milestone of the novice award: its level, its state and its Get button.</summary>
public abstract class NoviceMilestoneView : ZoUIComponent
{
    [ZoUIObject("level")] private ZoUILangText _levelText = null!;
    [ZoUIObject("normal")] private Node _normal = null!;
    [ZoUIObject("available")] private Node _available = null!;
    [ZoUIObject("obtained")] private Node _obtained = null!;
    [ZoUIObject("particle")] private Node _particle = null!;
    [ZoUIObject("btn_get")] private Node _getButton = null!;

    public NoviceAwardConfig Config { get; private set; } = null!;

    /// <summary>Its reward has been paid and is still on its way to the bar.</summary>
    public bool IsCollecting { get; private set; }

    /// <summary>Runs when the reward has arrived.</summary>
    public Action? OnAwardCollected { get; set; }

    public virtual void SetData(NoviceAwardConfig row)
    {
        AssignNodes();
        Config = row;
        _levelText.OnSetText(row.GetGlobalLevel(), row.GetStarNm());
        UpdateView();
    }

    /// <summary>Credits the reward and shows it leaving.</summary>
    protected abstract void Collect(Action arrived);

    private void UpdateView()
    {
        _normal.SetActive(!Config.IsWaiting);
        _available.SetActive(Config.IsWaiting);
        _particle.SetActive(Config.IsWaiting);
        _getButton.SetActive(Config.IsWaiting);
        _obtained.SetActive(Config.IsAwardObtained());
    }

    [ZoUIButton("btn_get")]
    private void OnGetBtnClicked()
    {
        if (!Config.IsWaiting)
            return;

        Config.SetAwardObtained();
        Scene.FindComponent<NoviceAwardFloatItem>()?.UpdateDotTips();
        RewardReport.Gained(Enum_OvtProConfig_ResSourceGet.新手助力活动获得, Config.Reward);
        UpdateView();
        IsCollecting = true;
        Collect(() =>
        {
            IsCollecting = false;
            OnAwardCollected?.Invoke();
        });
    }
}
