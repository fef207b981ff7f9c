namespace LadleLane.Game;

/// <summary>Keeps the image or sprite on its node showing the coin of the current world.</summary>
public class ZoCoinIcon : Component
{
    public void UpdateCoinIcon()
    {
        if (CurrencyBar.Instance?.GetCurrentWorldCoinIcon() is { } coin)
        {
            GetComponent<Image>()?.Sprite = coin;
            GetComponent<SpriteRenderer>()?.Sprite = coin;
        }
    }

    protected override void Created() => UpdateCoinIcon();
}
