/*
 * Points at the angry customer and the condition sign together, then hands the callback on to step
 * 770.
 */
namespace LadleLane.Game;

/// <summary>The first broken lose condition is an angry customer.</summary>
public sealed class Zo_Guide_760() : MishapStep<Zo_Customer>(760)
{
    private const float ConditionSize = 80;

    public static bool OnCheck(Zo_Customer customer, Action complete) => StartIf<Zo_Guide_760>(IsPending(760), customer, complete);

    public override void OnNext(Zo_Guide guide) => HandOverTo<Zo_Guide_770>();

    protected override void AddTargets()
    {
        base.AddTargets();
        // Adds the sign as a second target, at 80 against the customer's 220.
        PointAt(Hud(HudPath.Condition), ConditionSize);
    }
}
