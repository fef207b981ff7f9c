namespace LadleLane.Game;

/// <summary>Shows a sunken picture while the button on its node, or the nearest one above, is held.</summary>
public sealed class PressedLook : Component
{
    public Sprite Normal = null!;
    public Sprite Pressed = null!;

    private bool _isSunken;

    protected override void LateTick() => Show(ZoUIButton.UIButtonTouched && GetComponentInParent<ZoUIButton>() is { IsHeld: true });

    protected override void Disabled() => Show(false);

    private void Show(bool sunken)
    {
        if (sunken == _isSunken)
            return;

        // A picture that code or a template has put in place of the normal one is left alone.
        _isSunken = sunken;
        if (GetComponent<Image>() is { } image && image.Sprite == (sunken ? Normal : Pressed))
            image.Sprite = sunken ? Pressed : Normal;
    }
}
