namespace LadleLane.Game;

/// <summary>A small bar over a cooking slot.</summary>
public abstract class Zo_MonoProgressbar : Component
{
    /// <summary>From this percentage on, a bar shows that the food is about to spoil.</summary>
    protected const float WarningPercent = 63;

    public abstract Zo_MonoDevice_CookingProgressbar_Type Progressbar_Type { get; }

    public virtual void Init() => ZoUIObject.BindNode(this, Node);

    /// <summary>Shows the stage's progress, from 0 to 100; a bar without a gauge keeps its look.</summary>
    public virtual void OnUpdate(float dt, float percent)
    {
    }
}
