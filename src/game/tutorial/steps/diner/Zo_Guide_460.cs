/*
 * Speeds up the device that holds the raw patty and moves on to step 470 without forwarding a tap.
 */
namespace LadleLane.Game;

/// <summary>The patty cooks, faster than it usually does.</summary>
public sealed class Zo_Guide_460() : FoodStep(460, TaughtFood.RawPatty)
{
    private const float CookingSpeed = 3;

    protected override int LeadIn => 100;

    public override int AwaitedFood => TaughtFood.Patty;

    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_470>();

    protected override void AddTargets()
    {
        base.AddTargets();
        // The base call must come first, because it sets the m_Food that is used here.
        m_Food!.m_DeviceTool?.EnableGuideSpeed(CookingSpeed);
        HurryDrinks();
    }
}
