namespace LadleLane.Game;

/// <summary>A two-state button that swaps its picture. It must not also be bound by a tap declaration.</summary>
public class ZoUISelectButton : ZoUIButton
{
    public Sprite? NormalSpriteFrame;
    public Sprite? SelectSpriteFrame;

    [Authored]
    private bool select;

    private Action<ZoUISelectButton, bool>? OnSelectedChangedHandle;

    /// <summary>Setting it changes the look without telling the handler.</summary>
    public bool Select
    {
        get => select;
        set
        {
            select = value;
            if (GetComponent<Image>() is { } image)
            {
                image.Sprite = value ? SelectSpriteFrame : NormalSpriteFrame;
                image.SetNativeSize();
            }
        }
    }

    public void SetSelectedChangedHandle(Action<ZoUISelectButton, bool>? handle) => OnSelectedChangedHandle = handle;

    public override void OnTouched()
    {
        Select = !Select;
        OnSelectedChangedHandle?.Invoke(this, Select);
    }

    protected override void Started() => Select = select;
}
