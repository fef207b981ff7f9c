/*
 * Takes one booster slot from hidden to shown and, for a timed booster, back to hidden. Init comes
 * first and sets the booster and its full countdown. Show then claims a place and waits a turn,
 * after which a copy of the booster's picture flies to the icon, and its landing calls OnShowItem
 * to light the slot. From then on OnUpdate has to be called every frame, since it measures the
 * time left, and at the end it takes the booster out of the rules and hides the slot.
 */
namespace LadleLane.Game;

/// <summary>One booster's slot. Its countdown is what ends a timed booster.</summary>
public sealed class Zo_FightTopItemBuf : Component
{
    private const float PlaceStep = -70;
    private const int TurnMilliseconds = 300;
    private const float ShortestSeconds = 10;
    internal const int LandingSound = 3018;

    public Zo_FightItemBuf m_Item = new();
    [ZoUIObject("ani/light")] public Node? m_light;
    [ZoUIObject("ani/icon")] public Node? m_icon;
    [ZoUIObject("ani/unlimited")] public Node? m_unlimited;
    [ZoUIObject("ani/TimeLimit")] public Node? m_TimeLimit;
    [ZoUIObject("ani/TimeLimit/Slider/Mask")] public Node? m_TimeLimitRect;
    public float m_MaxWidth = 200;
    public Zo_FightTopItemBuf_Status status;

    private bool m_UpdateBufItem;
    private float m_BufItemTimeMaxSeconds;
    private float m_BufItemTimeSeconds;

    public int Item => m_Item.m_ItemId;

    /// <summary>The slot's place in the row, counted from the right.</summary>
    public int Place { get; private set; }

    /// <summary>The plain, unlimited or timed form in which the booster acts.</summary>
    private int Variant => LevelView.Rules?.GetUsingItem(Item) ?? Item;

    public void Init(int item)
    {
        m_Item = new Zo_FightItemBuf { m_ItemId = item };
        ZoUIObject.BindNode(this, Node);
        status = Zo_FightTopItemBuf_Status.Init;
        // The floor of 10 seconds also covers missing rules and a booster without a duration, and
        // it keeps the division in OnUpdate away from zero: 0 becomes 10, while 45 stays 45.
        m_BufItemTimeMaxSeconds = Math.Max(ShortestSeconds, LevelView.Rules?.GetUsingItemBufSeconds(item) ?? 0);
        m_BufItemTimeSeconds = m_BufItemTimeMaxSeconds;
    }

    public void Show(int index, int useCount, Node? itemTemplate, bool inFight)
    {
        if (status == Zo_FightTopItemBuf_Status.Init)
        {
            // TakePlace runs up to its first await before Show returns, so Place is set and the
            // node is on by the time the bar looks for the next free place.
            TakePlace(index, useCount, itemTemplate).Forget();
        }
        else if (inFight)
        {
            OnShowItem();
        }
    }

    public void OnCreateFlyItem(int index, int useCount, Node? itemTemplate)
    {
        status = Zo_FightTopItemBuf_Status.Show;
        if (itemTemplate == null)
        {
            // Without a picture there is no flight whose landing could light the slot, so it is
            // lit at once.
            OnShowItem();
            return;
        }

        var picture = itemTemplate.Instantiate(Node);
        // The division is in whole numbers: with three boosters, places 0, 1 and 2 are offset by
        // -1, 0 and 1; with four, the offsets run from -1 to 2.
        picture.Position = itemTemplate.Position + new Vector3(index - (useCount - 1) / 2, 0, 0);
        picture.SetActive(true);
        PlayAnimationIn(picture).Forget();
    }

    public void OnShowItem()
    {
        m_light?.SetActive(true);
        m_icon?.SetActive(true);
        Node.SetActive(true);
        // Variant asks the rules anew, so the strip and the unlimited sign follow the form in
        // force at landing, not the one at Init.
        m_UpdateBufItem = GUserData.Instance.IsBufItem(Variant);
        m_TimeLimit?.SetActive(m_UpdateBufItem);
        m_unlimited?.SetActive(Variant == GUserData.Instance.GetItemUnlimited(Item));
        UpdateWidth(m_MaxWidth);
        ZoDazizedSoundsManager.Play(LandingSound, false);
    }

    public void OnUpdate()
    {
        // The second test stops the countdown if the rules now give a form that is not timed.
        if (!m_UpdateBufItem || !GUserData.Instance.IsBufItem(Variant))
        {
            return;
        }

        m_BufItemTimeSeconds -= Time.Delta;
        if (m_BufItemTimeSeconds < 0)
        {
            // Set to zero before the width below is computed, so the strip never gets a negative
            // width.
            m_BufItemTimeSeconds = 0;
            LevelView.Rules?.RemoveUsingItemBuf(Variant);
            Hide();
            status = Zo_FightTopItemBuf_Status.Init;
        }

        // With a width of 200 and 10 seconds in full, 2.5 seconds left give 50.
        UpdateWidth(m_MaxWidth * m_BufItemTimeSeconds / m_BufItemTimeMaxSeconds);
    }

    public void UpdateWidth(float w) => m_TimeLimitRect?.SetWidth(w);

    public void Hide() => Node.SetActive(false);

    private async Task TakePlace(int index, int useCount, Node? itemTemplate)
    {
        Place = index;
        Node.LocalPosition = Node.LocalPosition.WithX(index * PlaceStep);
        Node.SetActive(true);
        // The node has to be on to hold its place, so its parts are hidden one by one until the
        // picture lands.
        foreach (var part in new[] { m_light, m_icon, m_unlimited, m_TimeLimit })
        {
            part?.SetActive(false);
        }

        status = Zo_FightTopItemBuf_Status.WaitShowAni;
        // Place 0 waits 300 ms, place 1 waits 600 ms, so the pictures set off one after another.
        await ZoTask.Delay((index + 1) * TurnMilliseconds);
        // The level may have been torn down during the wait, and the slot with it.
        if (this.IsAlive())
        {
            OnCreateFlyItem(index, useCount, itemTemplate);
        }
    }

    private async Task PlayAnimationIn(Node item)
    {
        if (item.GetComponentInChildren<Animator>(true) is { } animator)
        {
            await ZoAnimatorExt.PlayAsync(animator, "item_use_show");
            if (!item.IsAlive())
            {
                return;
            }

            // Left enabled, the animator could go on writing the pose of the node that the flight
            // is about to move.
            animator.IsEnabled = false;
        }
        else
        {
            ZoDebug.LogWarning($"使用道具：{item.Name} 没有Animator");
        }

        var icon = m_icon ?? Node;
        var flight = item.AddComponent<Zo_FightFlyAni>();
        flight.SetTarget(icon, new Vector2(icon.Position.X, item.Position.Y), icon.Position.XY(), 1);
        flight.SetCompletedTrigger(OnShowItem);
    }
}
