namespace LadleLane.Game;

/// <summary>A two-state button that swaps its tint. It must not also be bound by a tap declaration.</summary>
public class ZoUISelectButtonDefault : ZoUIButton
{
    public Color NormalColor = Color.White;
    public Color SelectColor = Color.White;

    [Authored]
    private bool select;

    private Action<bool>? OnSelectedChangedHandle;

    /// <summary>Setting it changes the look without telling the handler.</summary>
    public bool Select
    {
        get => select;
        set
        {
            select = value;
            GetComponent<Image>()?.Color = value ? SelectColor : NormalColor;
        }
    }

    public void SetSelectedChangedHandle(Action<bool>? handle) => OnSelectedChangedHandle = handle;

    public override void OnTouched()
    {
        Select = !Select;
        OnSelectedChangedHandle?.Invoke(Select);
    }

    protected override void Started() => Select = select;
}
