/*
 * Plays the use sound, then sets the icon of the scene's tip and shows it; with no tip in the
 * scene, only the sound is heard.
 */
namespace LadleLane.Game;

/// <summary>A tip that shows an item's icon for three seconds.</summary>
public sealed class ZoUIFightUsePropTip : Component
{
    internal const int UseSound = 3019;
    private const int ShowMilliseconds = 3000;

    /// <summary>The pictures, each named by its item code.</summary>
    public List<Sprite> m_ItemIconList = [];

    public Image? m_ItemIcon;
    public int m_ItemId;

    public static void ShowItemUse(int itemId)
    {
        ZoDazizedSoundsManager.Play(UseSound, false);
        if (ZoGameUtil.GetComponentInScene<ZoUIFightUsePropTip>(true) is { } tip)
        {
            tip.UpdateItemIcon(itemId);
            tip.Show().Forget();
        }
    }

    public void UpdateItemIcon(int itemId)
    {
        m_ItemId = itemId;
        // An item without a picture of its own leaves the previous icon in place.
        if (m_ItemIconList.Find(icon => icon.Name == $"{itemId}") is { } sprite)
        {
            m_ItemIcon?.Sprite = sprite;
        }
    }

    public async Task Show()
    {
        Node.SetActive(true);
        await ZoTask.Delay(ShowMilliseconds);
        // The tip may have been destroyed during the wait, for example along with its level.
        if (this.IsAlive())
        {
            Node.SetActive(false);
        }
    }
}
