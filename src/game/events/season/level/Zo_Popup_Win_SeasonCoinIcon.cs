/*
 * Loads the kitchen's icon by its number and keeps the present picture if the node has no image,
 * no icon is found, or the image is gone after the load.
 */
namespace LadleLane.Game;

/// <summary>The season kitchen's picture in its win popup.</summary>
public sealed class Zo_Popup_Win_SeasonCoinIcon : Component
{
    public async void OnUpdateUI(int kitchen)
    {
        if (GetComponent<Image>() is not { } image)
            return;
        if (await ZoGameResManager.LoadAssetAsync<Sprite>($"Assets/Dazized/Act_Season/Fight/Sprites/{kitchen}/win_icon.png") is { } icon
            && image.IsAlive())
            image.Sprite = icon;
    }
}
