/*
 * Runs the coin number on the win popup from the basic coins up to the full sum. OnPanelShown
 * starts one chain, first the combo bonus and then the double-income booster, and keeps its task
 * in _countUps. A watched video pays the coins a second time at once, then waits for that task
 * before it shows the doubling, so two count-ups do not write the number together.
 * m_CurrentShowCoin is only the number on show; the payment uses EarnedCoins. Setting _leaving
 * stops a running count at its next frame.
 */
namespace LadleLane.Game;

// The coin count-ups: the combo bonus, the double-income booster and the video that doubles the coins.
public sealed partial class Zo_Popup_Win
{
    private const int ComboSteps = 20, DoubleSteps = 30, StepsPerChime = 3;

    [ZoUIObject("Bg/Combo")] public Node m_ComboObject = null!;

    [ZoUIObject("Bg/ele/coin")] private Node m_coin = null!;
    [ZoUIObject("Bg/ele/coin/icon")] private Image m_CoinIcon = null!;
    [ZoUIObject("Bg/ele/txt_number")] private Text m_CoinText = null!;
    [ZoUIObject("Bg/Combo")] private Animator m_ComboAnimator = null!;
    [ZoUIObject("Bg/Combo/text2")] private Text m_ComboText = null!;
    [ZoUIObject("Bg/Combo/coin")] private Image m_ComboIcon = null!;
    [ZoUIObject("Bg/DoubleCoins")] private Animator m_DoubleCoinAnimator = null!;
    [ZoUIObject("Bg/btn_group/btn_adDouble")] private Node m_BtnAdDouble = null!;

    private readonly LevelVideo _video = LevelVideo.DoubleCoins();
    private Task _countUps = Task.CompletedTask;
    private int m_CurrentShowCoin;

    /// <summary>The combo bonus on show that is still to be counted into the coins; the count-up takes it, so it is counted once.</summary>
    private int m_CurrentShowComboCoin;
    private bool _doubledByVideo, _leaving;

    /// <summary>Counts the combo bonus in; the tutorial that explains the bonus calls this when it is done.</summary>
    public void PlayComboAnimationGuide()
    {
        m_ComboObject.SetActive(false);
        PlayComboAnimationAsync().Forget();
    }

    public override void OnDestory()
    {
        _leaving = true;
        _video.Withdraw();
        base.OnDestory();
    }

    protected override void OnPanelShown()
    {
        // The task is kept as well as started, because OnGetDoubleCoin has to await the same run.
        _countUps = PlayComboItemAnimationAsync();
        _countUps.Forget();
    }

    protected override void OnButtonsShown()
    {
        _praise.SetActive(m_AwardItems.Count == 0);
        // With the booster on, EarnedCoins is doubled already, so the video is not even asked for
        // an offer.
        m_BtnAdDouble.SetActive(!DoubleIncome && _video.Offer());
    }

    private async Task PlayComboItemAnimationAsync()
    {
        if (ComboCoins > 0)
        {
            await PlayComboAnimation();
            ZoDebug.Log("PlayComboAnimation AnimationCompleted");
        }
        if (DoubleIncome)
            await PlayDoubleCoinAnimation();
    }

    private async Task PlayComboAnimation()
    {
        // Set before the tutorial check: if the tutorial takes over, PlayComboAnimationGuide later
        // finds the amount here and counts it in.
        m_CurrentShowComboCoin = ComboCoins;
        m_ComboText.Value = $"+{m_CurrentShowComboCoin}";
        await m_ComboAnimator.PlayAsync("combo_AddCoin_in");
        m_ComboObject.SetActive(false);
        if (Zo_Guide.Enable && m_FightData.m_LevelCfg is { } row
            && Zo_Guide_350.OnCheck(m_FightConfig.WorldId, m_FightConfig.DazizedId, row.lv, row.s, m_LevelType, this))
        {
            // The tutorial needs something to point at.
            m_ComboObject.SetActive(true);
            m_ComboAnimator.Play("combo_AddCoin_stay");
            return;
        }
        await PlayComboAnimationAsync();
    }

    private Task PlayComboAnimationAsync()
    {
        BumpCoin();
        int combo = m_CurrentShowComboCoin;
        m_CurrentShowComboCoin = 0;
        return CountUp(combo, ComboSteps);
    }

    private async Task PlayDoubleCoinAnimation()
    {
        // The popup may have begun to leave while the combo count or _countUps was awaited.
        if (_leaving)
            return;
        if (m_CurrentShowCoin > 0)
            ZoDazizedSoundsManager.Play(SoundId.BonusCoinsTotal);
        // Events in the doubling animation's clip bump the coin, so the bumps keep time with the
        // animation and not with the count.
        m_DoubleCoinAnimator.Node.GetOrAddComponent<AnimationEventHandler>().EventDelegate = BumpCoin;
        await m_DoubleCoinAnimator.PlayAsync("Double_in");
        await m_DoubleCoinAnimator.PlayAsync("Double_out");
        // The amount is read once, before the counting changes the field, so adding it doubles the
        // number: 120 on show gives steps of 4 over 30 frames and ends at 240.
        await CountUp(m_CurrentShowCoin, DoubleSteps);
        m_DoubleCoinAnimator.Node.SetActive(false);
    }

    private async Task CountUp(int amount, int steps)
    {
        // Integer division makes the frame count approximate: 47 over 20 steps gives a step of 2,
        // so 23 frames add 2 and a last one adds 1. Below the step count the step is 1, so 7 coins
        // take 7 frames. An amount of 0 skips the loop and leaves just the pause.
        int step = Math.Max(1, amount / steps);
        for (int i = 0; amount > 0 && !_leaving; i++, amount -= step)
        {
            ShowCoins(m_CurrentShowCoin + Math.Min(step, amount));
            if (i % StepsPerChime == 0)
                ZoDazizedSoundsManager.Play(SoundId.ComboCoinsCollected);
            await Wait.NextFrame();
        }
        await ZoTask.Delay(PauseMilliseconds);
    }

    private void BumpCoin() => m_ElementAnimator.Play("popup_win_coin");

    private void ShowCoins(int coins)
    {
        m_CurrentShowCoin = coins;
        m_CoinText.Value = $"{coins}";
    }

    [ZoUIButton("Bg/btn_group/btn_adDouble/btn")]
    private void OnBtn_btn_ad() => _video.Play(OnGetDoubleCoinAnimation);

    /// <summary>The coins are paid at once; only their show waits for the count-ups under way.</summary>
    private void OnGetDoubleCoinAnimation()
    {
        // A second callback would credit the coins again, so the flag is set before anything is
        // paid.
        if (_doubledByVideo)
            return;
        _doubledByVideo = true;
        m_BtnAdDouble.SetActive(false);
        // OnSaveWin has credited EarnedCoins once; the same sum again makes the total double.
        CreditCoins();
        OnGetDoubleCoin().Forget();
        // Reports the extra share alone, as OnWinSaved has reported the first one.
        OVT_SendEvent_GetAdCoin(EarnedCoins);
    }

    private async Task OnGetDoubleCoin()
    {
        await _countUps;
        await PlayDoubleCoinAnimation();
    }

    private void OVT_SendEvent_GetAdCoin(int coin)
    {
        if (coin <= 0)
            return;
        var param = LevelAnalytics.LevelEvent("get_vad").AddParam("res_type", "coin");
        OVTPro_SGameEvent.Instance.SendEvent_ResourceGet(AddCoinParams(param, coin).AddParam("event_page", _video.Page));
    }
}
