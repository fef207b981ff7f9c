/*
 * Shows a reward in two steps: nodes are bound and hidden first, then the picture is fetched and
 * icon and count appear together. The update methods turn a reward into a picture address and a
 * count text and hand both to the loading Display, which passes the sprite on to the private one.
 * Coins skip the loading, because the currency bar supplies their sprite directly.
 */
namespace LadleLane.Game;

/// <summary>The icon, count and time flags by which one reward is shown. Both stay hidden until the icon has its picture.</summary>
public abstract class RewardCell : ZoUIComponent
{
    [ZoUIObject("icon")] protected Image _propsIcon = null!;
    [ZoUIObject("num", Optional = true)] protected Text? _propsCountText;
    [ZoUIObject("icon/time_flag/infinite", Optional = true)] protected Node? _infiniteFlag;
    [ZoUIObject("icon/time_flag/timelimit", Optional = true)] protected Node? _timelimitFlag;

    /// <summary>A duration such as "1d 2h", "1h30m" or "45s" in the current language; nothing for 0.</summary>
    public static string GetTimeString(long interval)
    {
        var time = TimeSpan.FromSeconds(interval);
        // From one day on, minutes and seconds are dropped: 93784 seconds, which is 1 day 2:03:04,
        // gives 1 day and 2 hours.
        if (time.Days >= 1)
            return ZoTimeSystem.DaysAndHours(time.Days, time.Hours);

        // Parts that are zero are left out, so 3605 seconds gives 1h5s.
        return Part(time.Hours, ZoTimeSystem.HourUnit)
            + Part(time.Minutes, ZoTimeSystem.MinuteUnit)
            + Part(time.Seconds, ZoTimeSystem.SecondUnit);

        static string Part(int amount, string unit) => amount > 0 ? amount + unit : "";
    }

    /// <summary>Unlimited stamina reads in whole hours from 60 minutes on.</summary>
    public static string GetStaminaString(int minutes) =>
        minutes >= ZoTimeSystem.MinutesPerHour
            ? minutes / ZoTimeSystem.MinutesPerHour + ZoLanguageManager.Instance.GetLanString(ZoTimeSystem.HourUnitText)
            : minutes + ZoLanguageManager.Instance.GetLanString(ZoTimeSystem.MinuteUnitText);

    public virtual Task UpdateAvatar(int avatarId)
    {
        ShowFlagsOf(0);
        return Display(RewardPictures.Avatar(avatarId), null);
    }

    public virtual Task UpdateDailyTaskScoreItem(string dailyTaskScoreSprite, int count) => Display(dailyTaskScoreSprite, $"{count}");

    /// <summary>Shows diamonds, the current world's coins, or minutes of unlimited stamina.</summary>
    public virtual Task UpdateCurrencyItem(CurrencyType type, int count, Action? complete = null)
    {
        switch (type)
        {
            case CurrencyType.DIAMOND:
                return Display(RewardPictures.Diamond, $"{count}", complete);
            case CurrencyType.THEW:
                return Display(RewardPictures.UnlimitedStamina, GetStaminaString(count), complete);
            default:
                // Nothing is awaited here, so complete runs before the method returns, while in
                // the other cases it follows the load.
                Display(CurrencyBar.Instance?.GetCurrentWorldCoinIcon(), type == CurrencyType.NONE ? $"×{count}" : $"{count}");
                complete?.Invoke();
                return Task.CompletedTask;
        }
    }

    protected override void NodesAssigned()
    {
        _propsIcon.Node.SetActive(false);
        _propsCountText?.Node.SetActive(false);
    }

    protected void ShowFlagsOf(int itemId)
    {
        AssignNodes();
        // Both flags sit below the icon node, so they stay unseen while the icon is still
        // inactive.
        _infiniteFlag?.SetActive(RewardRule.IsUnlimitedBooster(itemId));
        _timelimitFlag?.SetActive(RewardRule.IsTimedBooster(itemId));
    }

    protected async Task Display(string address, string? countText, Action? complete = null)
    {
        AssignNodes();
        var sprite = await ZoAsyncLoader.LoadAssetAsync<Sprite>(address);
        // The cell may be destroyed during the load; then nothing is touched and complete is not
        // called, so callers must not count on it.
        if (this.IsAlive())
        {
            Display(sprite, countText);
            complete?.Invoke();
        }
    }

    private void Display(Sprite? sprite, string? countText)
    {
        AssignNodes();
        // A null sprite keeps the picture already there.
        _propsIcon.Sprite = sprite ?? _propsIcon.Sprite;
        _propsIcon.Node.SetActive(true);
        _propsCountText?.Value = countText ?? "";
        // Null means no count, as for avatars, and hides the node; an empty text leaves it active
        // but blank.
        _propsCountText?.Node.SetActive(countText is not null);
    }
}
