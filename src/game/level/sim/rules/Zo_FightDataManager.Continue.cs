namespace LadleLane.Game;

// The offer of more time or customers when a level ends short of its target.
public sealed partial class Zo_FightDataManager
{
    private const float OfferDelay = 0.5f;
    private const int ExtraCustomers = 3, ExtraCustomersByAd = 1;
    private const float ExtraSeconds = 30.99f, ExtraSecondsByAd = 10.99f;

    // Head starts of the delay that keep a second offer away while one is open or was just taken.
    private const float DelayAfterOffer = -50, DelayAfterContinue = -5;

    /// <summary>Continues and second chances taken in this run.</summary>
    public int m_RetryCount;

    private float m_RetryDelay;
    private bool m_ShowEndPopup;

    /// <summary>The offer is open; pause requests are ignored meanwhile.</summary>
    public static bool CheckFlag { get; set; }

    public void OnTriggerFightOver() => Flow.OnTriggerFightOver(false);

    public void OnTriggerFightOverRetry()
    {
        if (!LevelTutorials.ExplainsContinue(IsTimeMode))
            Flow.OnTriggerFightOverRetry();
    }

    public void OnUpdate_Retry(float dt)
    {
        m_RetryDelay = m_ShowEndPopup ? 0 : m_RetryDelay + dt;
        if (m_RetryDelay <= OfferDelay)
            return;
        m_RetryDelay = DelayAfterOffer;
        if (IsWin())
        {
            AllCustomerLeave();
            OnTriggerFightOver();
        }
        else
        {
            m_ShowEndPopup = true;
            OnTriggerGameEndRetry();
        }
    }

    public void OnTriggerGameEndRetry()
    {
        if (IsCustomerMode)
            ShowEndPopupGuest();
        else if (IsTimeMode)
            ShowEndPopupTime();
    }

    public void ShowEndPopupTime()
    {
        CheckFlag = true;
        Zo_Popup_End_Time.Show(OnUseItemTryagain, OnGiveupUseItem).Forget();
    }

    public void ShowEndPopupGuest()
    {
        CheckFlag = true;
        Zo_Popup_End_Guest.Show(OnUseItemTryagain, OnGiveupUseItem).Forget();
    }

    /// <summary>The player goes on: after an advertisement, for diamonds, with an owned item (0 diamonds) or for free (-1).</summary>
    public void OnUseItemTryagain(bool wad, int diamond)
    {
        CheckFlag = false;
        m_RetryDelay = DelayAfterContinue;
        int item;
        if (IsTimeMode)
            (m_CurrentModeValueFloat, item) = wad ? (ExtraSecondsByAd, ItemId.FifteenSeconds) : (ExtraSeconds, ItemId.ThirtySeconds);
        else
            (m_RealModeValue, item) = wad ? (ExtraCustomersByAd, ItemId.OneCustomer) : (ExtraCustomers, ItemId.ThreeCustomers);
        m_CurrentModeValueInt = m_RealModeValue;

        Flow.OnShowItemUseAni(item);
        LevelAnalytics.AdjustSendEvent_ItemUse(item);
        ContinueAnalytics.LevelEnd.OVT_SendEvent_Item(item, 1, diamond, wad);
        Flow.OnClearTriggerFightOverRetry();
        Flow.OnTriggerContinue(null);
        GrantSecondChance();
    }

    public void OnGiveupUseItem()
    {
        Zo_FightManager.OnCheckActConfirm("放弃道具重试", Lose, Lose, () =>
        {
            CheckFlag = false;
            OnTriggerGameEndRetry();
        });

        void Lose()
        {
            AllCustomerLeave();
            Flow.OnTriggerLose();
        }
    }

    /// <summary>What every continue does to the kitchen: burnt food comes back and everybody is patient again.</summary>
    public void GrantSecondChance()
    {
        m_DeviceList.ForEach(device => device.RestAllFoodStatus());
        ResetCustomerPatience();
        m_RetryCount++;
    }
}
