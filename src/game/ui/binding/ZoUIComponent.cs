namespace LadleLane.Game;

/// <summary>A component that binds its declared fields and handlers to its own node.</summary>
public abstract class ZoUIComponent : Component
{
    private bool _bPropertyAssigned;

    /// <summary>Binds once. Call it first in a method that may be used while the node has never been active.</summary>
    public void AssignNodes()
    {
        if (_bPropertyAssigned)
        {
            return;
        }

        _bPropertyAssigned = true;
        ZoGame.BindNodeAndEvent(this, Node);
        ZoUITouchMask.BindEvents(this, Node);
        NodesAssigned();
    }

    /// <summary>Runs once, right after the binding.</summary>
    protected virtual void NodesAssigned()
    {
    }

    protected override void Created() => AssignNodes();
}
