/*
 * Draws whichever upgrade the list currently assigns to this node and passes taps on to it. Nodes
 * are reused while scrolling, so Show sets every mark again, and a tap goes to the item shown
 * last.
 */
namespace LadleLane.Game;

/// <summary>The pooled node that shows an upgrade in the list.</summary>
public class UpgradeCell : ZoUIComponent
{
    [ZoUIObject("")] private UpgradeStars _stars = null!;
    [ZoUIObject("recommend")] private Node m_recommend = null!;
    [ZoUIObject("icon")] private Image m_Icon = null!;
    [ZoUIObject("lock")] private Node m_Lock = null!;
    [ZoUIObject("select")] private Node m_Select = null!;

    private Zo_Popup_UpgradeItem? _item;

    public void Show(Zo_Popup_UpgradeItem item, bool selected)
    {
        AssignNodes();
        _item = item;
        var star = item.ShownStar;
        _stars.Show(star);
        m_Select.SetActive(selected);
        // ShownStar is 0 just for a locked upgrade.
        m_Lock.SetActive(star == 0);
        m_recommend.SetActive(item.Recommend);
        m_Icon.Sprite = star > 0 ? item.PictureAt(star) : null;
        // Without a picture, the icon's node is hidden rather than drawn empty.
        m_Icon.Node.SetActive(m_Icon.Sprite is not null);
    }

    [ZoUIButton("", quick: true)]
    private void OnTapped() => _item?.OnSelect();
}
