namespace LadleLane.Game;

public partial class CurrencyBar
{
    private const int unitBaseK = 1_000;
    private const int unitBaseM = 1_000_000;
    private const int unitBaseB = 1_000_000_000;
    private const int FirstShortenedDiamonds = 10_000;
    private const float RefreshSeconds = 1;

    [ZoUIObject("root/currency_coin")] private Node _coinGroup = null!;
    [ZoUIObject("root/currency_coin/coin_icon")] private Image _coinIcon = null!;
    [ZoUIObject("root/currency_coin/Text")] private ZoUILangText _coinText = null!;
    [ZoUIObject("root/currency_diamond")] private Node _diamondGroup = null!;
    [ZoUIObject("root/currency_diamond/Text")] private ZoUILangText _diamondText = null!;
    [ZoUIObject("root/currency_diamond/tips")] private DiamondClickTips _diamondClickTips = null!;
    [ZoUIObject("root/currency_star")] private Node _starGroup = null!;
    [ZoUIObject("root/currency_star/Text")] private ZoUILangText _starText = null!;

    /// <summary>Whether the number of that kind stands still while icons fly towards it.</summary>
    private bool _interruptDiamondUpdate;
    private bool _interruptCoinUpdate;
    private bool _interruptThewUpdate;
    private int _iCoinValue;
    private int _iDiamondValue;
    private int _iStarValue;
    private bool m_UpdateUI = true;
    private readonly Dictionary<CurrencyType, (int Value, string Text)> _shownBalances = new(EnumComparer<CurrencyType>.Instance);
    private float m_UpdateTick;

    /// <summary>A balance as the bar writes it, such as "15k"; coins have no step for thousands.</summary>
    public static string ParseCurrencyValueString(CurrencyType type, int value) => (type, value) switch
    {
        (CurrencyType.DIAMOND or CurrencyType.COIN, >= unitBaseB) => $"{value / unitBaseB}b",
        (CurrencyType.DIAMOND or CurrencyType.COIN, >= unitBaseM) => $"{value / unitBaseM}m",
        (CurrencyType.DIAMOND, >= FirstShortenedDiamonds) => $"{value / unitBaseK}k",
        _ => $"{Math.Max(value, 0)}",
    };

    /// <summary>Freezes or releases the numbers of these kinds. The balances themselves go on changing.</summary>
    public void SetCurrencyUpdateInterrupted(bool interrupted, CurrencyType type = CurrencyType.ALL)
    {
        if (type.HasFlag(CurrencyType.DIAMOND))
        {
            _interruptDiamondUpdate = interrupted;
        }

        if (type.HasFlag(CurrencyType.COIN))
        {
            _interruptCoinUpdate = interrupted;
        }

        if (type.HasFlag(CurrencyType.THEW))
        {
            _interruptThewUpdate = interrupted;
        }

        if (!interrupted && (type & CurrencyType.ALL) != 0)
        {
            UpdateUI(true);
        }
    }

    public void ForceUpdate() => UpdateUI(false);

    public void EnableUpdateUI() => m_UpdateUI = true;

    public void DisableUpdateUI() => m_UpdateUI = false;

    /// <summary>Writes a passing number, as while coins are counted up, and pulses its icon.</summary>
    public void UpdateTextValue(CurrencyType type, int count)
    {
        (type switch { CurrencyType.DIAMOND => _diamondText, CurrencyType.COIN => _coinText, _ => null })?.OnSetText(count);
        TriggerScale(type);
    }

    public void TriggerScale(CurrencyType type)
    {
        if (type == CurrencyType.DIAMOND)
        {
            Pulse<CurrencyBar_DiamondAni>();
        }
        else if (type == CurrencyType.COIN)
        {
            Pulse<CurrencyBar_CoinAni>();
        }
    }

    public void UpdateUI(bool updateCountDown)
    {
        AssignValues();
        ShowStamina();
        ShowGroup(CurrencyType.COIN, _coinGroup, _coinText, _iCoinValue);
        ShowGroup(CurrencyType.DIAMOND, _diamondGroup, _diamondText, _iDiamondValue);
        ShowGroup(CurrencyType.STAR, _starGroup, _starText, _iStarValue);
        _diamondClickTips.Node.SetActive(DiamondClickTips.NeedShowTips);
        if (updateCountDown)
        {
            UpdateCountdown();
        }
    }

    protected override void Tick()
    {
        if (_finishBreaking is not null && !_brokenHeart.Node.ActiveInHierarchy)
        {
            _finishBreaking();
        }

        if (!m_UpdateUI || (m_UpdateTick += Time.Delta) <= RefreshSeconds)
        {
            return;
        }

        m_UpdateTick = 0;
        if (_bFullThewStatus)
        {
            LastInvalidThewTime = ZoTimeSystem.Instance.GetTimeStampRuntime();
        }

        UpdateUI(true);
    }

    private void AssignValues()
    {
        if (!_interruptDiamondUpdate)
        {
            _iDiamondValue = BalanceLedger.Diamonds;
        }

        if (!_interruptCoinUpdate)
        {
            _iCoinValue = BalanceLedger.Coins;
            _coinIcon.Sprite = GetCurrentWorldCoinIcon();
        }

        // Only diamonds, coins and stamina can be held back; the star number always follows the balance.
        _iStarValue = SeasonActivityDataManager.Instance.GetCurrentUserStar();
        if (!_interruptThewUpdate)
        {
            AssignStamina();
        }
    }

    private void ShowGroup(CurrencyType kind, Node group, ZoUILangText text, int value)
    {
        group.SetActive(Shows(kind));

        // The bar is refreshed every second; a balance that stayed the same keeps its words rather than new ones.
        if (!_shownBalances.TryGetValue(kind, out var shown) || shown.Value != value)
            _shownBalances[kind] = shown = (value, ParseCurrencyValueString(kind, value));
        text.OnSetText(shown.Text);
    }

    // A bit test rather than HasFlag, which boxes both enums until the method is optimised; the bar asks every second.
    private bool Shows(CurrencyType kind) => (_currentDisplayType & kind) == kind;

    private void Pulse<T>() where T : CurrencyBar_IconAni => GetComponentInChildren<T>()?.TriggerScale();
}
