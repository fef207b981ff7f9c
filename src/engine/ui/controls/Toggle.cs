/*
 * Keeps an on/off state that a press flips and that two optional nodes display. Setting IsOn
 * raises Changed only on a real change, while SetWithoutNotify redraws silently.
 */
namespace LadleLane.Engine;

/// <summary>A button with two states, shown by activating one of two nodes.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public Node? OnLook;
    public Node? OffLook;

    public event Action<bool>? Changed;

    [Authored]
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on)
    {
        _isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }

    /// <summary>
    /// Needed because the setter skips an unchanged value, which would leave the looks unset.
    /// </summary>
    protected override void Loaded() => SetWithoutNotify(_isOn);

    protected override void Press()
    {
        IsOn = !IsOn;
        base.Press();
    }
}
