namespace LadleLane.Game;

/// <summary>An award tile of the win popups: an icon and a number that pop in.</summary>
public abstract class Zo_Popup_Win_Award : Zo_UIAward
{
    [ZoUIObject("ani")] private Animator ani = null!;
    [ZoUIObject("ani/icon")] private Image icon = null!;
    [ZoUIObject("ani/text")] private Text text = null!;

    public override void OnSetNumber(int number)
    {
        base.OnSetNumber(number);
        text.Value = $"{number}";
    }

    /// <summary>An icon that cannot be loaded leaves the template's in place.</summary>
    public async Task OnLoadIcon()
    {
        if (await LoadIcon() is { } sprite && icon.IsAlive())
            icon.Sprite = sprite;
    }

    public void OnPlayAnimation() => ani.Node.SetActive(true);

    protected virtual Task<Sprite?> LoadIcon() => GetSprite(ShowRewardType);
}
