namespace LadleLane.Game;

/// <summary>Calls a method when the button at a path is tapped twice.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ZoUIDoubleTouchAttribute(string? path) : ZoUIButtonBaseAttribute(path)
{
    public override void Install(ZoUIButton button, Action handler)
    {
        button.m_CanQuickTouch = true;
        button.SetDoubleTouchCallBack(handler);
    }
}
