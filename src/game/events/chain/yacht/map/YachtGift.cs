namespace LadleLane.Game;

/// <summary>A gift on the sea chart, paid for winning the level it names. A collected gift is gone.</summary>
public sealed class YachtGift : ZoTouchAbleObject
{
    /// <summary>The level of the reward row that this gift pays.</summary>
    [Authored] public int RewardLevel { get; set; }

    public Action<YachtGift>? GiftClickCallback { get; set; }

    public void OnGiftTouched() => GiftClickCallback?.Invoke(this);

    protected override void Created()
    {
        base.Created();
        mEnableButtonClickScaleAni = false;
        if (YachtDataManager.Instance.GetRewardCfg(RewardLevel) is { } row && row.IsAwardObtained())
        {
            Node.Destroy();
            return;
        }

        SetTouchedCallbackAction(OnGiftTouched);
    }
}

/// <summary>Where the boat stops to collect the gift that it sits under.</summary>
public sealed class YachtGiftPosition : Component;
