/*
 * Shows a booster's picture and clock together. Init has to come first, as it binds the nodes,
 * picks the picture by item id and hides both until Show or ShowAni.
 */
namespace LadleLane.Game;

/// <summary>The icon of one timed booster, with its little clock.</summary>
public class Zo_Level_LimiteItemIcon : ZoUIComponent
{
    [ZoUIObject("time")] private Node m_time = null!;
    [ZoUIObject("icon")] private Image m_icon = null!;
    [ZoUIObject("")] private Animator m_ani = null!;

    public void Init(int itemId, Zo_PopSprites popSprites)
    {
        AssignNodes();
        m_icon.Sprite = popSprites.GetSpriteByName($"{itemId}");
        SetVisible(false);
    }

    public void Show() => SetVisible(true);

    public void ShowAni()
    {
        // Made visible first, so that the scaling can be seen.
        Show();
        m_ani.Play("TimeLimiteIconScale");
    }

    /// <summary>
    /// Switches the two children rather than the root, which carries the animator.
    /// </summary>
    private void SetVisible(bool visible)
    {
        m_time.SetActive(visible);
        m_icon.Node.SetActive(visible);
    }
}
