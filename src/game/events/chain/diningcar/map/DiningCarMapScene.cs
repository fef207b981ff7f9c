namespace LadleLane.Game;

/// <summary>The dining car's map: five levels in a row and one gift box, which opens after the fifth win and ends the loop.</summary>
[Template(Address)]
public sealed class DiningCarMapScene : EventMapScene
{
    public const string DINING_CAR_LAST_LEVEL = "DINING_CAR_LAST_LEVEL";

    private const string Address = DiningCarTemplates.Map + "SceneDiningCar.prefab";
    private const int DiningCarModel = 3;

    [ZoUIObject("Scene/Map/levelContainer")] private Node lvItemContainer = null!;
    [ZoUIObject("UI/tips")] private DiningCarRewardTipView m_TipView = null!;
    [ZoUIObject("Scene/Map/gift")] private DiningCarGift _giftBox = null!;

    private readonly List<DiningCarLevelItem> _levelItems = [];

    private static DiningCarDataManager Chain => DiningCarDataManager.Instance;

    protected override int AnalyticsModel => DiningCarModel;

    public override void OpenLevelPopup(string fromlocation) => Zo_Popup_Level_DiningCar.Show(fromlocation).Forget();

    public void UpdateView()
    {
        _levelItems.ForEach(item => item.UpdateView());
        CheckActivityComplete();
    }

    public void GiftBoxClickCallback(DiningCarGift giftItem) => m_TipView.ShowTips(giftItem.BoxPosition);

    protected override void NodesAssigned()
    {
        base.NodesAssigned();
        Chain.OnDataChangedCallback = UpdateView;
        _giftBox.GiftClickCallback = GiftBoxClickCallback;
    }

    protected override void Started()
    {
        base.Started();
        _levelItems.AddRange(lvItemContainer.GetComponentsInChildren<DiningCarLevelItem>(true));
        MapCamera.LookAt(0);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        Chain.OnDataChangedCallback = null;
    }

    protected override void OnEntered()
    {
        _levelItems.ForEach(item => item.UpdateView());
        CheckThewAnimation(OnArrived);
    }

    protected override void ShowRules(Action dismissed) => DiningCarActivityTips.ShowTips(dismissed);

    /// <summary>The rules come first in each loop and the level popup follows them, unless the gift is being paid.</summary>
    private void OnArrived()
    {
        _levelItems.ForEach(item => item.UpdateView());
        if (CheckActivityComplete())
            return;

        if (Chain.NeedShowGuidePopup())
        {
            Chain.SetShowGuidePopup(false);
            DiningCarActivityTips.ShowTips(() =>
            {
                EnableCurrencyBar();
                OpenLevelPopup("DiningCarMapScene.NeedShowGuidePopup");
            });
            return;
        }

        EnableCurrencyBar();
        OpenLevelPopup(nameof(DiningCarMapScene));
    }

    /// <summary>Pays the gift after the fifth win; true when it does.</summary>
    private bool CheckActivityComplete()
    {
        if (!Chain.CanGetRewardData() || _giftBox.Box is not { } box || !box.Node.ActiveSelf)
            return false;

        PayGift(box, Chain.GetRewardData().Reward(), ProcessActivityFinised,
            () => DiningCarCompletePopup.Show(() => SMainStart.LoadingMainScene(Node)).Forget());
        return true;
    }

    /// <summary>Ends the loop at the moment the gift is credited, so that ending the game then cannot pay it twice.</summary>
    private static void ProcessActivityFinised()
    {
        GUserData.Instance.GetDataBase().Delete(DINING_CAR_LAST_LEVEL);
        PopupDataConfig.Find(ScheduleName.DiningCar)?.SetActivityFinished();
        Chain.ResetData();
    }

    [ZoUIButton("UI/GM/TestBtn1")]
    private void OnTestBtn1Clicked()
    {
        Chain.IncreaseCurrentUserLevel();
        UpdateView();
    }

    [ZoUIButton("UI/GM/TestBtn2")]
    private void OnTestBtn2Clicked()
    {
        Chain.ResetData();
        UpdateView();
    }
}
