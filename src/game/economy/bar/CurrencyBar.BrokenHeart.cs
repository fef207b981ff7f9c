namespace LadleLane.Game;

[Template(Address, Awaits = [BrokenHeartPath + ":" + BrokenState])]
public partial class CurrencyBar
{
    private const string BrokenHeartPath = "root/thew/thew_icon/BrokenHeart";
    private const string BrokenState = "broken_in";
    private const string ID_ANI_BROKEN = "broken";
    private const float BreakDelaySeconds = 0.3f;
    private const int BrokenHeartGuide = 870;

    [ZoUIObject("root/thew/thew_icon/broken_ani_num")] private Text _beforeLossText = null!;
    [ZoUIObject(BrokenHeartPath)] private Animator _brokenHeart = null!;
    [ZoUIObject(BrokenHeartPath)] private HeartBroken _heartBroken = null!;
    [ZoUIObject(BrokenHeartPath + "/count")] private Text _lossText = null!;
    [ZoUIObject("root/thew/thew_icon/thew_icon/thewTarget")] private Node _thewTarget = null!;

    /// <summary>The stamina lost since the heart last broke.</summary>
    private int _iBrokenAnimationNum;

    /// <summary>Ends the running heart animation; also used when a dialog hides the heart before it is through.</summary>
    private Action? _finishBreaking;

    /// <summary>What the tutorial about lost stamina points at.</summary>
    public Node ThewTarget => _thewTarget;

    /// <summary>Freezes stamina at what it was before the level, so that the map can then show the loss.</summary>
    public void StopThewUpdateAndAdjustThew()
    {
        if (GUserData.Instance.IsIthewInInfinite())
        {
            return;
        }

        SetCurrencyUpdateInterrupted(true, CurrencyType.THEW);
        _iThewValue = Math.Clamp(BalanceLedger.StoredStamina, 0, GUserData.Instance.MaxThewValue);
        _thewText.OnSetText(_iThewValue);
    }

    /// <summary>Breaks the heart if stamina was lost. <paramref name="complete"/> runs as that starts, the other when it ends.</summary>
    public void CheckBrokenAnimation(Action? complete = null, Action? brokenAnimationComplete = null)
    {
        if (_iBrokenAnimationNum <= 0)
        {
            SetCurrencyUpdateInterrupted(false, CurrencyType.ALL);
            brokenAnimationComplete?.Invoke();
            complete?.Invoke();
            return;
        }

        if (!_currentDisplayType.HasFlag(CurrencyType.THEW))
        {
            // The loss stays counted, for the heart to break once the stamina shows again.
            brokenAnimationComplete?.Invoke();
            SetCurrencyUpdateInterrupted(false, CurrencyType.THEW);
            complete?.Invoke();
            return;
        }

        var (left, cap) = (BalanceLedger.StoredStamina, GUserData.Instance.MaxThewValue);

        // Stamina stored above the cap, as a reward can leave it, shows as full: there is no heart to break.
        if (left >= cap)
        {
            _iBrokenAnimationNum = 0;
            SetCurrencyUpdateInterrupted(false, CurrencyType.THEW);
            brokenAnimationComplete?.Invoke();
            complete?.Invoke();
            return;
        }

        BreakHeart(left, cap, complete, brokenAnimationComplete);
    }

    private async void BreakHeart(int left, int cap, Action? complete, Action? brokenAnimationComplete)
    {
        _thewText.Node.SetActive(false);
        _beforeLossText.Value = $"{Math.Clamp(left + _iBrokenAnimationNum, 0, cap)}";
        _beforeLossText.Node.SetActive(true);
        _lossText.Value = $"-{(left + _iBrokenAnimationNum > cap ? cap - left : _iBrokenAnimationNum)}";
        await Wait.Seconds(BreakDelaySeconds);

        _finishBreaking = () =>
        {
            _finishBreaking = null;
            HeartBrokenCallback();
            brokenAnimationComplete?.Invoke();
            SetCurrencyUpdateInterrupted(false, CurrencyType.THEW);
            _brokenHeart.SetBool(ID_ANI_BROKEN, false);
            ZoAnimationManager.Instance.RemoveAnimationLisitener(_brokenHeart);
        };
        _brokenHeart.WhenStateEnds(BrokenState, () => _finishBreaking?.Invoke());
        CheckBrokenGuide(complete);
        _brokenHeart.SetBool(ID_ANI_BROKEN, true);
        _heartBroken.HeartBrokenDelegate = HeartBrokenCallback;
        _iBrokenAnimationNum = 0;
    }

    private void HeartBrokenCallback()
    {
        ForceUpdateThewUI();
        _thewText.Node.SetActive(true);
        _beforeLossText.Node.SetActive(false);
    }

    private void CheckBrokenGuide(Action? complete)
    {
        if (GUserGuideData.Instance.HasGuideComplete(BrokenHeartGuide))
        {
            complete?.Invoke();
            return;
        }

        GlobalEventInterrupter.StopInterruptEvent();
        Zo_GuideMap.Show(ThewTarget, BrokenHeartGuide, complete);
    }
}
