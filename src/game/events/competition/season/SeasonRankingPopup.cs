namespace LadleLane.Game;

/// <summary>
/// The ranking of a season: every cook by season coins, with a medal for the first three and a gift on each rewarded place. After
/// the season it pays the player's place once and closes the ranking.
/// </summary>
[Template("Assets/Dazized/Act_Season/map/Prefab/Season_Christmas/ranking_popup.prefab")]
public sealed class SeasonRankingPopup : RankingListPopup
{
    private const string Folder = "Assets/Dazized/Act_Season/map/Prefab/";
    private const string Template = "/ranking_popup.prefab";

    [ZoUIObject("GM/coin/InputField")] private InputField _inputField = null!;
    [ZoUIObject("Bg/btn_play")] private Node _btnPlay = null!;

    private static SeasonRankingManager Ranking => SeasonRankingManager.Instance;

    protected override IRankingContest Contest => Ranking;

    /// <param name="activityName">The season's schedule name; empty for the current season.</param>
    public static async Task Show(Action? completeCallback, string activityName)
    {
        if (activityName.Length == 0)
            activityName = SeasonActivityDataManager.Instance.CurrentSeasonActivityName;

        var row = PopupDataConfig.Find(activityName);
        var popup = row is null ? null : await ZoUIDialogManager.ShowDialog<SeasonRankingPopup>(Folder + activityName + Template);
        if (popup is null)
        {
            Log.Error($"赛季排行弹窗打开失败:{activityName}");
            completeCallback?.Invoke();
            return;
        }

        popup.Config = row!;
        popup._invokeDismissDelegate = false;
        popup.CompleteCallback = completeCallback;
    }

    public override void OnShow()
    {
        base.OnShow();
        _btnPlay.SetActive(IsRunning);
    }

    protected override void OnPeriodOver()
    {
        base.OnPeriodOver();
        _btnPlay.SetActive(false);
    }

    /// <summary>Straight to the season's next level: every dialog goes at once, without their closing steps or callbacks.</summary>
    [ZoUIButton("Bg/btn_play")]
    private void OnPlayBtnClicked()
    {
        ZoUIDialogManager.OnCloseAllDialog();
        LabelCountdown.Stop(_countDownText);
        Zo_Popup_Level_Season.Show().Forget();
    }

    protected override void ShowTips() => SeasonRankingTips.ShowTips();

    protected override RankingUserItem CreateItem(Node node) => node.GetOrAddComponent<SeasonRankingUserItem>();

    [ZoUIButton("Bg/btn_descri")]
    private void OnDescriBtnClicked() => ShowTips();

    [ZoUIButton("GM/coin/add")]
    private void OnAddCoinBtnClicked()
    {
        if (!int.TryParse(_inputField.Value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var coins))
        {
            Log.Error("输入的数字无效！");
            return;
        }

        Ranking.IncreaseUserCoins(coins);
        UpdateView();
    }

    [ZoUIButton("GM/test1")]
    private void OnTest1BtnClicked()
    {
        Ranking.ResetData();
        var season = SeasonActivityDataManager.Instance;
        if (season.IsRankingActivity())
        {
            Ranking.SetOpenedRankingName(season.CurrentSeasonActivityName);
            Ranking.StartLocalRank();
        }

        OnClose();
    }
}
