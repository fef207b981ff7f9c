namespace LadleLane.Game;

/// <summary>A script step that only chooses the step to follow.</summary>
public abstract class ScriptCondition : Zo_VisualAction
{
    /// <summary>How many of the leading parameters must be above 0; a row that breaks this turns its trigger off.</summary>
    protected virtual int RequiredParameters => 0;

    public sealed override void OnDoAction(float dt, Zo_VisualCook cook)
    {
        string? invalid = RequiredParameters >= 1 && Row.p1 <= 0 ? "p1" : RequiredParameters >= 2 && Row.p2 <= 0 ? "p2" : null;
        if (invalid == null)
        {
            GoTo(dt, cook, Choose(cook));
            return;
        }
        ZoDebug.LogWarning($"OnDoAction_{Oper} id:{Row.id},{invalid}无效！{cook.Logic.id}将停止！");
        cook.Error();
    }

    /// <summary>The next step; 0 ends the run.</summary>
    protected abstract int Choose(Zo_VisualCook cook);
}
