/*
 * Points at the food and at the combo countdown together, then forwards the tap and shows TNext
 * with the countdown's light already supplied.
 */
namespace LadleLane.Game;

/// <summary>One of the three serves that make the player's first combo.</summary>
public abstract class ComboServeStep<TNext> : FoodStep where TNext : NumberedStep, new()
{
    protected ComboServeStep(int id, int food) : base(id, food) => StopClearHighlightWhenHide = true;

    protected override int LeadIn => 200;

    protected virtual bool Resumes => false;

    public override void OnNext(Zo_Guide guide)
    {
        Tap();
        // Resumes is false unless a subclass overrides it, so by default the level is not told to
        // continue.
        if (Resumes)
            Level.OnGuideTriggerContinue();
        ComboLight.KeepFor<TNext>();
    }

    protected override void AddTargets()
    {
        base.AddTargets();
        m_GuideCfgs.Add(ComboLight.Create());
    }
}
