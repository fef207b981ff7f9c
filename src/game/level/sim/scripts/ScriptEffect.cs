namespace LadleLane.Game;

/// <summary>A script step that changes the kitchen at once and goes on with the row's next step.</summary>
public abstract class ScriptEffect : Zo_VisualAction
{
    public sealed override void OnDoAction(float dt, Zo_VisualCook cook)
    {
        Apply(cook);
        GoTo(dt, cook, Row.oa);
    }

    protected abstract void Apply(Zo_VisualCook cook);
}
