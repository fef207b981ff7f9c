/*
 * Draws a booster slot. CurrentLook reduces the lock, the unlimited time and the stored count to
 * one state, and OnUpdateUI switches the nodes on or off from that state and the selection. Tick
 * repeats this while the slot has an item, which keeps the timer and the count current. The tip
 * animations are separate and act on the icon's animator.
 */
using System.Globalization;

namespace LadleLane.Game;

// What a slot shows in each of its states.
public partial class Zo_Com_Item
{
    private const string StandbyState = "prop_standby";
    /// <summary>
    /// StopTipAnimation plays the state at speed 0 from here, which freezes the icon in this pose.
    /// </summary>
    private const float StandbyRest = 0.95f;
    private const float RefreshSeconds = 0.1f;

    /// <summary>The stored count of a booster that is withheld from the player.</summary>
    private const int Unavailable = -1;

    [ZoUIObject("normal/props_bg_select")] private Node m_Item_Bg_Select = null!;
    [ZoUIObject("normal/props_icon")] private Image m_Item_props_icon = null!;
    [ZoUIObject("normal/plus")] private Node m_Item_Btn_Plus = null!;
    [ZoUIObject("normal/num_bg")] private Node m_Item_Bg_Number = null!;
    [ZoUIObject("normal/num_text")] private Text m_Item_Text_Number = null!;
    [ZoUIObject("normal/num_select")] private Node m_Item_Select_Number = null!;
    [ZoUIObject("normal/lock")] private Node m_Item_Lock = null!;
    [ZoUIObject("normal/eff_halostar")] private Node m_eff_halostar = null!;
    [ZoUIObject("normal/Inf")] private Node m_Inf = null!;
    [ZoUIObject("normal/Inf/timer")] private Text m_InfTimer = null!;

    private float m_UpdateTick;

    private enum Look
    {
        Locked,
        InForce,
        Unlimited,
        Empty,
        Stocked,
    }

    public void OnUpdateUI()
    {
        m_UpdateTick = 0;
        var look = CurrentLook();
        // A slot that turns locked or empty loses its selection for good, so a later refill does
        // not bring it back by itself.
        m_Selected &= look is not (Look.Locked or Look.Empty);

        var showsCount = look == Look.Stocked && !m_Selected;
        m_Item_Lock.SetActive(look == Look.Locked);
        m_Item_props_icon.Node.SetActive(look != Look.Locked);
        m_Item_Bg_Select.SetActive(m_Selected || look == Look.InForce);
        m_Item_Btn_Plus.SetActive(look == Look.Empty);
        m_Item_Bg_Number.SetActive(showsCount);
        m_Item_Text_Number.Node.SetActive(showsCount);
        // The runtime keeps the words of small numbers; an interpolated string would be new at every refresh.
        m_Item_Text_Number.Value = Count.ToString(CultureInfo.InvariantCulture);
        m_Item_Select_Number.SetActive(look == Look.Stocked && m_Selected);
        m_Inf.SetActive(look == Look.Unlimited);
        if (look == Look.Unlimited)
        {
            var left = Player.GetItemUnlimitedDateTime(Item) - ZoBaseSDKManager.GetCurrentTime();
            // Minutes are not wrapped into hours: 2 h 5 min 7 s left reads 125:07.
            m_InfTimer.Value = $"{(int)left.TotalMinutes:D2}:{left.Seconds:D2}";
        }
    }

    public void ShowTipAnimation() => PlayStandby(speed: 1, from: 0);

    public void StopTipAnimation() => PlayStandby(speed: 0, from: StandbyRest);

    protected override void Tick()
    {
        // The item test comes first, so no time adds up before Init has given the slot its item.
        if (Item != 0 && (m_UpdateTick += Time.Delta) > RefreshSeconds)
        {
            OnUpdateUI();
        }
    }

    /// <summary>
    /// The first match wins, so a booster in force hides its timer and count. The -1 of a withheld
    /// booster must be tested before &lt;= 0, or it would read as empty and show the plus.
    /// </summary>
    private Look CurrentLook() => Count switch
    {
        _ when !IsUnlock() => Look.Locked,
        _ when LockSelected => Look.InForce,
        _ when Player.HaveItemUnlimited(Item, true) => Look.Unlimited,
        Unavailable => Look.Locked,
        <= 0 => Look.Empty,
        _ => Look.Stocked,
    };

    private void PlayStandby(float speed, float from)
    {
        // A locked slot has its icon switched off, so nothing is played on it.
        if (m_Item_props_icon.GetComponent<Animator>() is { Node.ActiveInHierarchy: true } animator)
        {
            animator.Speed = speed;
            animator.Play(StandbyState, from);
        }
    }
}
