namespace LadleLane.Engine;

/// <summary>A plain button: it reports a click, and may call a method that the template names.</summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float PressedScale = 1.08f;

    private Vector3? _restingScale;

    public bool Interactable = true;

    /// <summary>A method to call on the components of <see cref="Target"/>, or of the nearest node upwards that has it.</summary>
    public string Call = "";
    public Node? Target;

    public event Action? Clicked;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable || pointer.Button != 0 || _restingScale != null)
            return;
        _restingScale = Node.LocalScale;
        Node.LocalScale *= PressedScale;
    }

    public void OnPointerUp(PointerEvent pointer) => Relax();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && pointer.Button == 0)
            Press();
    }

    public void RemoveListeners() => Clicked = null;

    protected virtual void Press()
    {
        Clicked?.Invoke();
        var receiver = Call == "" ? null : Target ?? Node;
        while (receiver != null && !receiver.SendMessage(Call))
            receiver = receiver.Parent;
    }

    protected override void Disabled() => Relax();

    private void Relax()
    {
        Node.LocalScale = _restingScale ?? Node.LocalScale;
        _restingScale = null;
    }
}
