namespace LadleLane.Game;

/// <summary>Binds an object's fields and button handlers in one call.</summary>
public static class ZoGame
{
    public static List<ZoUIButton> BindNodeAndEvent(object target, Node node)
    {
        ZoUIObject.BindNode(target, node);
        return ZoUIButton.BindEvents(target, node);
    }
}
