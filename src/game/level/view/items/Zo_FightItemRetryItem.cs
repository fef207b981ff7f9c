namespace LadleLane.Game;

/// <summary>The tip that shows which second chance lets the level go on.</summary>
public sealed class Zo_FightItemRetryItem : Component
{
    [ZoUIObject("UseProps")] public Zo_FightItemRetryAni? m_ReTryAni;
    [ZoUIObject("UseProps/icon_use")] public Image? m_Icon;

    /// <summary>The pictures, each named by its item code.</summary>
    public List<Sprite> m_IconList = [];

    public void OnShowItemTip(int item)
    {
        ZoUIObject.BindNode(this, Node);
        m_Icon?.Sprite = m_IconList.Find(icon => icon.Name == $"{item}");
        m_ReTryAni?.SetAnimationCompletedCallback(OnAniCompleted);
        Node.SetActive(true);
        m_ReTryAni?.GetComponent<Animator>()?.Play("UseProps_in");
    }

    public void OnAniCompleted() => Node.SetActive(false);
}
