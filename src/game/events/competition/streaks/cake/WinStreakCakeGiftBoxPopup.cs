namespace LadleLane.Game;

/// <summary>
/// A reached gift box of the cake, opened over everything. The row is recorded as claimed in the same step that credits it, so a
/// game quit while its rewards are on show cannot pay it twice.
/// </summary>
[Template(Address, Awaits = ["gift_ani:open_1", "gift_ani:open_2", "gift_ani:open_3"])]
public sealed class WinStreakCakeGiftBoxPopup : ZoUIComponent, ZoEscapeListener
{
    private const string Address = "Assets/Dazized/Act_WinStreakCake/map/Prefab/cakegift_get.prefab";
    private const string GiftPicture = "Assets/Dazized/UI_Pub/Sprites/giftbox/gift{0}.png";
    private static readonly string ID_ANI_AWARDINDEX = "awardIndex";

    [ZoUIObject("gift_ani")] private Animator _awardAnimator = null!;
    [ZoUIObject("gift_ani")] private AnimationEventHandler _animationHandler = null!;
    [ZoUIObject("gift_ani/gift")] private Image _gift = null!;

    private readonly InputHold _hold = new();

    public Action? CompleteCallback { get; set; }

    public WinStreakRewardData? RewardData { get; set; }

    /// <summary>Nothing happens while a box is open already; a template that cannot load leaves the claim for the popup's next showing.</summary>
    public static async Task Show(WinStreakRewardData rewardData, Action? completeCallback)
    {
        if (Scene.FindComponent<WinStreakCakeGiftBoxPopup>() is not null)
            return;

        if (await ZoGameResManager.LoadAssetAsync<Node>(Address) is not { } template)
        {
            Log.Error($"资源加载失败=====>{Address}");
            return;
        }

        var popup = template.Instantiate().GetComponent<WinStreakCakeGiftBoxPopup>()!;
        popup.CompleteCallback = completeCallback;
        popup.RewardData = rewardData;
        await popup.Open();
    }

    /// <summary>Swallows the back key while the box is on screen.</summary>
    public bool OnEscapePressed() => true;

    protected override void NodesAssigned()
    {
        ZoInputController.AddListener(this);
        _hold.Start();
        _animationHandler.EventDelegate = Collect;
    }

    protected override void Destroyed()
    {
        _hold.Stop();
        ZoInputController.RemoveListener(this);
    }

    private async Task Open()
    {
        CommonRewardDialog.CacheResource().Forget();
        if (RewardData?.Config is not { } row)
        {
            Log.Error("叠蛋糕礼盒没有奖励数据");
            Finish();
            return;
        }

        await _gift.LoadSprite(string.Format(GiftPicture, row.id % 1000));
        if (!this.IsAlive())
            return;

        RewardData.Node.SetActive(false);
        var rows = WinStreakDataManager.Instance.GetPhaseActivityData(StreakType.Cake, WinStreakDataManager.Instance.GetRewardUnObtainedLowestPhase(StreakType.Cake));
        _awardAnimator.SetInteger(ID_ANI_AWARDINDEX, Math.Max(rows.FindIndex(other => other.id == row.id), 0) + 1);
    }

    /// <summary>Raised once by the box's opening clip.</summary>
    private void Collect()
    {
        _animationHandler.EventDelegate = null;
        Zo_Guide.Hide(false, true);
        var row = RewardData!.Config!;
        var reward = WinStreakRewardTipView.RewardOf(row);
        RewardReport.Gained(Enum_OvtProConfig_ResSourceGet.连胜活动获得, reward);
        ZoDazizedSoundsManager.Play(SoundId.Like);
        _hold.Stop();
        row.SetAwardObtained();
        CommonRewardDialog.ShowReward(
            reward.Diamond, reward.Coin, reward.GoldenTicketsScore, reward.Props, completeAction: Finish, title: "", subTitle: "");
        Node.SetActive(false);
    }

    private void Finish()
    {
        _hold.Stop();
        var complete = CompleteCallback;
        Node.Destroy();
        complete?.Invoke();
    }
}
