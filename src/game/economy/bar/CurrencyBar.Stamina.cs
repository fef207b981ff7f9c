using System.Globalization;

namespace LadleLane.Game;

public partial class CurrencyBar
{
    /// <summary>The seconds in which one point of stamina grows back.</summary>
    public const int Thew_Update_Duration = 1800;

    /// <summary>The moment from which the next point is counted; 0 while stamina is full.</summary>
    public const string KEY_THEW_LAST_UPDATE_TIME = "KEY_THEW_LAST_UPDATE_TIME";

    private const int CountdownText = 9100043;

    [ZoUIObject("root/thew")] private Node _thewGroup = null!;
    [ZoUIObject("root/thew/btn_plus")] private Node _thewPlus = null!;
    [ZoUIObject("root/thew/thew_icon/num")] private ZoUILangText _thewText = null!;
    [ZoUIObject("root/thew/thew_bg/Text")] private ZoUILangText _countdownText = null!;
    [ZoUIObject("root/thew/thew_bg/Text_full")] private Node _fullText = null!;
    [ZoUIObject("root/thew_unlimited")] private Node _unlimitedGroup = null!;
    [ZoUIObject("root/thew_unlimited/thew_bg/Text")] private Text _unlimitedText = null!;

    /// <summary>"00" to "99", so that the countdown makes no string of its own each second.</summary>
    private static readonly string[] _twoDigits = [.. Enumerable.Range(0, 100).Select(n => n.ToString("00", CultureInfo.InvariantCulture))];

    /// <summary>The countdown's minutes and seconds.</summary>
    private readonly string?[] _countdownWords = new string?[2];

    private int _iThewValue;
    private long _iInfinityThewTime;
    private bool _bInfinityStatus;
    private bool _bFullThewStatus;

    /// <summary>Stands in for the stored anchor while the server's time is unknown, in seconds since the game started.</summary>
    public static long LastInvalidThewTime { get; set; }

    private static long Anchor
    {
        get => GUserData.Instance.GetDataBase().ReadLong(KEY_THEW_LAST_UPDATE_TIME);
        set
        {
            if (value != Anchor)
            {
                GUserData.Instance.GetDataBase().WriteLong(KEY_THEW_LAST_UPDATE_TIME, value);
            }
        }
    }

    /// <summary>Refreshes the stamina group even while it is frozen.</summary>
    public void ForceUpdateThewUI()
    {
        AssignStamina();
        ShowStamina();
        UpdateCountdown();
    }

    public void TriggerThewScale(bool unlimited)
    {
        if (unlimited)
        {
            Pulse<CurrencyBar_UnlimitedThewAni>();
        }
        else
        {
            Pulse<CurrencyBar_ThewAni>();
        }
    }

    private void AssignStamina()
    {
        var player = GUserData.Instance;
        _iThewValue = BalanceLedger.ShownStamina;
        _iInfinityThewTime = player.GetIthewTimeSeconds();
        _bInfinityStatus = player.IsIthewInInfinite();
        _bFullThewStatus = player.IsThewFull();
    }

    private void ShowStamina()
    {
        var isShown = Shows(CurrencyType.THEW);
        if (!isShown)
        {
            // A heart left half broken by a screen that hides stamina shows the plain number when the group comes back.
            _thewText.Node.SetActive(true);
            _beforeLossText.Node.SetActive(false);
        }

        _thewGroup.SetActive(isShown && !_bInfinityStatus);
        _unlimitedGroup.SetActive(isShown && _bInfinityStatus);
        _thewText.OnSetText(_iThewValue);
        _thewPlus.SetActive(_iThewValue < GUserData.Instance.MaxThewValue);
    }

    private void UpdateCountdown()
    {
        if (_bInfinityStatus)
        {
            _unlimitedText.SetValue(ZoTimeSystem.Instance.TimeLeft(_iInfinityThewTime));
        }
        else
        {
            UpdateThewRefreshTime();
        }
    }

    private void UpdateThewRefreshTime()
    {
        var time = ZoTimeSystem.Instance;
        if (_bFullThewStatus)
        {
            Anchor = 0;
        }
        else if (time.IsNetworkTimeValid)
        {
            var now = time.GetTimeStamp(true);
            var anchor = Anchor == 0 ? now : Anchor;
            Anchor = anchor + Regenerate(now - anchor) * Thew_Update_Duration;
        }
        else
        {
            var now = time.GetTimeStampRuntime();
            Regenerate(now - LastInvalidThewTime);
            LastInvalidThewTime = now - LastInvalidThewTime < Thew_Update_Duration ? LastInvalidThewTime : now;
        }

        // While the number stands still, as before the heart breaks, no timer runs beside a count that reads as full; and
        // while it stands above what is held, a lost level's heart is still to break: then the words say neither.
        var lossPending = _interruptThewUpdate && _iThewValue > BalanceLedger.ShownStamina;
        var readsFull = _interruptThewUpdate ? _iThewValue >= GUserData.Instance.MaxThewValue : _bFullThewStatus;
        _fullText.SetActive(readsFull && !lossPending);
        _countdownText.Node.SetActive(!readsFull && !lossPending);
    }

    /// <summary>Writes the countdown, books the points that have grown in this time, and returns their number.</summary>
    private int Regenerate(long elapsed)
    {
        var (minutes, seconds) = Math.DivRem(Thew_Update_Duration - elapsed % Thew_Update_Duration, ZoTimeSystem.SecondsPerMinute);
        (_countdownWords[0], _countdownWords[1]) = (TwoDigits(minutes), TwoDigits(seconds));
        _countdownText.SetTextIdInPlace(CountdownText, _countdownWords);
        if (elapsed < Thew_Update_Duration)
        {
            return 0;
        }

        var points = (int)Math.Min(elapsed / Thew_Update_Duration, GUserData.Instance.MaxThewValue - _iThewValue);
        BalanceLedger.Raise(GameEvent.AddStamina, points);
        return points;
    }

    private static string TwoDigits(long value) =>
        value >= 0 && value < _twoDigits.Length ? _twoDigits[value] : value.ToString("00", CultureInfo.InvariantCulture);
}
