namespace LadleLane.Game;

// After Continue, the coins and diamonds fly into the currency bar.
public sealed partial class Zo_Popup_Win
{
    private const int FlightShares = 5;
    private const int CoinGapMilliseconds = 100, DiamondGapMilliseconds = 50, LandingMilliseconds = 900;
    private const float CoinSpeed = 1.5f, DiamondSpeed = 1, TrailSeconds = 1.5f;

    [ZoUIObject("Prefab/Coin_ani")] private Image m_Prefab_Coin_ani = null!;
    [ZoUIObject("Prefab/eff_coin/coin")] private Zo_UIParticleRenderer m_eff_coin = null!;
    [ZoUIObject("Prefab/Diamond_ani")] private Image m_Prefab_Diamond_ani = null!;

    /// <summary>The balances that the bar shows: those before the win, plus what has landed.</summary>
    private int m_AnimationCoinCount, m_AnimationDiamondCount;

    /// <summary>What each flyer carries: a fifth of the amount, and then what is left.</summary>
    public static IEnumerable<int> SplitIntoFlights(int amount)
    {
        for (int step = Math.Max(1, amount / FlightShares); amount > 0; amount -= step)
            yield return Math.Min(step, amount);
    }

    protected override Task OnLeaving()
    {
        _leaving = true;
        m_ComboObject.SetActive(false);
        m_DoubleCoinAnimator.Node.SetActive(false);
        return OnPlayAwardAnimation();
    }

    /// <summary>Sends the diamonds off and waits for the coins, which the closing waits for.</summary>
    private Task OnPlayAwardAnimation()
    {
        OnPlayAwardAnimation_Item();
        return OnPlayAwardAnimation_Coin();
    }

    private void OnPlayAwardAnimation_Item()
    {
        foreach (var tile in m_AwardItems)
        {
            if (tile.ShowRewardType == Zo_RewardType.钻石)
                OnPlayAwardAnimation_Diamond(tile).Forget();
        }

        // Hidden as one, so that the row does not close up under the diamonds.
        Find("Bg/content")?.SetActive(false);
    }

    private static Node Launch(Image template, Node from, Node barIcon, float speed, int value, Action<int> landed)
    {
        var flyer = template.Node.Instantiate(barIcon.Parent);
        flyer.Position = from.Position;
        flyer.LocalScale = Vector3.One * (from.Size.X / flyer.Size.X);
        flyer.SetActive(true);

        var bend = new Vector2((barIcon.Position.X - from.Position.X) / 2, from.Position.Y);
        var flight = flyer.AddComponent<Zo_FightWinFlyAni>();
        flight.Value = value;
        flight.SetTarget(barIcon, bend, bend, speed);
        flight.SetCompletedTriggerValue(landed);
        return flyer;
    }

    private async Task OnPlayAwardAnimation_Coin()
    {
        if (Scene.FindComponent<CurrencyCoinIcon>(true) is not { } barIcon)
            return;
        m_coin.SetActive(false);
        m_CoinText.Node.SetActive(false);
        m_Prefab_Coin_ani.Sprite = m_CoinIcon.Sprite;

        // Not the number on show, which may still have been counting.
        foreach (int value in SplitIntoFlights(_doubledByVideo ? EarnedCoins * 2 : EarnedCoins).TakeWhile(_ => !IsDestory))
        {
            var trail = m_eff_coin.Node.Instantiate(SceneObject).GetOrAddComponent<Zo_UIParticleRenderer>();
            trail.SetFollowTarget(Launch(m_Prefab_Coin_ani, m_CoinIcon.Node, barIcon.Node, CoinSpeed, value, coins =>
            {
                trail.Stop();
                ShowInBar(CurrencyType.COIN, m_AnimationCoinCount += coins);
            }));
            trail.After(TrailSeconds, () => trail.Node.Destroy());
            ZoDazizedSoundsManager.Play(SoundId.BonusCoinsTotal);
            await ZoTask.Delay(CoinGapMilliseconds);
        }
        await ZoTask.Delay(LandingMilliseconds);
    }

    private async Task OnPlayAwardAnimation_Diamond(Zo_Popup_Win_Award tile)
    {
        if (Scene.FindComponent<CurrencyDiamondIcon>(true) is not { } barIcon)
            return;
        foreach (int value in SplitIntoFlights(tile.RewardCount).TakeWhile(_ => !IsDestory))
        {
            Launch(m_Prefab_Diamond_ani, tile.Node, barIcon.Node, DiamondSpeed, value,
                diamonds => ShowInBar(CurrencyType.DIAMOND, m_AnimationDiamondCount += diamonds));
            await ZoTask.Delay(DiamondGapMilliseconds);
        }
    }

    /// <summary>A flyer that lands after the popup has closed finds the bar up to date already.</summary>
    private void ShowInBar(CurrencyType type, int balance)
    {
        if (IsDestory)
            return;
        // Writing the number pulses the icon as well.
        CurrencyBar.Instance?.UpdateTextValue(type, balance);
    }
}
