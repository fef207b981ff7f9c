/*
 * Serves two phases with one view: first the price button, then the buttons that collect today's
 * diamonds or, after a video, a missed day. Both ways of collecting end in
 * ShowCollectionAnimation, which books the diamonds, marks the day and starts the flight;
 * OnCollected then lifts the holds set for it. What is due or overdue is read from
 * SevenDayPackDataManager at each refresh. Once all days are collected, the activity is finished
 * and the popup closes.
 */
namespace LadleLane.Game;

/// <summary>Sells the seven-day pack, and then hands out each day's diamonds; a video makes up a missed day.</summary>
[Template(Folder + ScheduleName.SevenDayPack, Awaits = [InState])]
public class SevenDayPackPopup : OfferPopup, ZoRewardAdsDelegate
{
    private const string InState = "SevenDayPack_in";
    private const int FlyingDiamonds = 5;
    private const float LingerSeconds = 0.5f;
    private const int CollectSound = (int)Enum_CD11_Sounds_gt.签到奖励播放奖励呈现动画时;

    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("Bg/days")] private Node _dayContainer = null!;
    [ZoUIObject("Bg/description")] private ZoUILangText _descriptionText = null!;
    [ZoUIObject("Bg/buttons/btn_price")] private Node _btnPurchase = null!;
    [ZoUIObject("Bg/buttons/btn_price/price/Text")] private ZoUILangText _priceText = null!;
    [ZoUIObject("Bg/buttons/btn_price/diac/discount")] private ZoUILangText _discountText = null!;
    [ZoUIObject("Bg/buttons/btn_get")] private Node _btnGet = null!;
    [ZoUIObject("Bg/buttons/btn_ad")] private Node _btnAd = null!;

    private static SevenDayPackDataManager Pack => SevenDayPackDataManager.Instance;

    /// <summary>Today's diamonds, until they are collected.</summary>
    private static SevenDayPackRewardData? Due =>
        Pack.GetRewardDatas().Find(day => day.dayIndex == Pack.GetCurrentRewardDayIndex() && !day.IsAwardObtained());

    public override void Init(Node? node = null)
    {
        base.Init(node);
        ZoRewardAdsManager.Instance.AddDelegate(this);
    }

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.自定义动画;
    }

    public override void OnAnimationIn() => ZoAnimatorExt.Play(_animator, InState, OnShowed);

    public override void OnDestory()
    {
        ZoRewardAdsManager.Instance.RemoveDelegate(this);
        base.OnDestory();
    }

    public void OnAdsRewarded(int position)
    {
        if (position == AdPosition.MissedDay)
        {
            // The list is in day order, so the earliest missed day comes first. On day 4 with days
            // 2 and 3 open, one video brings day 2 and the next one day 3.
            ShowCollectionAnimation(Pack.GetOverdueRewardDatas().FirstOrDefault());
        }
    }

    protected override void OnDataAssigned()
    {
        UpdateView();
        CloseAfter(Config.GetLeftCountDownTime());
    }

    /// <summary>
    /// Replaces the closing of the base class: the popup stays open, redraws itself for collecting
    /// and takes its countdown anew.
    /// </summary>
    protected override void OnBought(ShopDataConfig product) => OnDataAssigned();

    private Node CardOf(SevenDayPackRewardData day) => _dayContainer.Find($"day{day.dayIndex}")!;

    private void UpdateView()
    {
        // Null before a purchase, when the day index is 0 and matches no entry, after today's
        // diamonds are collected, and past day 7. No card is highlighted then and the collect
        // button is hidden.
        var due = Due;
        Pack.GetRewardDatas().ForEach(day => CardOf(day).GetComponent<SevenDayPackDay>()!.Show(day, day == due));
        var isBought = Pack.IsPackPurchased();
        _descriptionText.SetTextId(isBought ? ShopText.SevenDayRunning : ShopText.SevenDayOffer);
        _priceText.ShowPrice(Pack.PackShopDataConfig!);
        _discountText.ShowDiscount(Pack.PackShopDataConfig!);
        _btnPurchase.SetActive(!isBought);
        _btnGet.SetActive(due is not null);
        _btnAd.SetActive(
            Pack.GetOverdueRewardDatas().Count > 0 && ZoRewardAdsManager.Instance.IsRewardPositionAvailable(AdPosition.MissedDay));
    }

    private void ShowCollectionAnimation(SevenDayPackRewardData? day)
    {
        // Nothing is left to collect, for instance after a second tap, so no diamonds are booked
        // and only the view is brought up to date.
        if (day is null)
        {
            UpdateView();
            return;
        }

        // Both this interruption and the hold on the bar's diamond updates last until OnCollected,
        // so a path that leaves before the flight must not come after this line.
        GlobalEventInterrupter.StarInterruptEvent();
        CurrencyBar.Instance?.Show(CurrencyType.DIAMOND, false, Alignment.MiddleRight);
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true, CurrencyType.DIAMOND);
        ZoDazizedSoundsManager.Play(CollectSound);
        // Booked and marked before the animation, so closing the popup in mid-flight neither loses
        // the diamonds nor leaves the day open to be collected twice.
        BalanceLedger.Raise(GameEvent.AddDiamonds, day.diamond);
        day.SetAwardObtained();
        UpdateView();

        // The bar has found its place, which the diamonds fly to, only after a frame.
        var start = CardOf(day).Position;
        ZoCoroutineInstance.Instance.DelayFrame(() => ZoIconAnimationHelper.CreateInstance()
            .ShowDiamondFlyAnimation(start, FlyingDiamonds, () => ZoCoroutineInstance.Instance.Delay(LingerSeconds, OnCollected)));
    }

    private void OnCollected()
    {
        // The delays run on ZoCoroutineInstance, so the popup may be gone by now. The two holds
        // are lifted regardless; only hiding the bar depends on the popup still being there.
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false, CurrencyType.DIAMOND);
        GlobalEventInterrupter.StopInterruptEvent();
        if (!IsDestory)
        {
            CurrencyBar.Instance?.Hide();
        }

        // False while a missed day is open: with day 7 collected but day 3 not, the popup stays
        // and day 3 can still be made up.
        if (Pack.IsAllRewardObtained())
        {
            Config.SetActivityFinished();
            OnClose();
            FloatPanel.RebuildAll();
        }
    }

    [ZoUIButton("Bg/buttons/btn_price")]
    private void OnPurchaseBtnClicked() => Buy(Pack.PackShopDataConfig);

    [ZoUIButton("Bg/buttons/btn_get")]
    private void OnGetBtnClicked() => ShowCollectionAnimation(Due);

    [ZoUIButton("Bg/buttons/btn_ad")]
    private void OnAdBtnClicked() => ZoRewardAdsManager.Instance.ShowRewardAds(AdPosition.MissedDay);
}
