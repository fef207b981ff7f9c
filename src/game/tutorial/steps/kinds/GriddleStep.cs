namespace LadleLane.Game;

/// <summary>Watches a pancake cook, faster than it usually does.</summary>
public abstract class GriddleStep(int id) : SlotStep(id, TaughtDevice.Griddle)
{
    private const float CookingSpeed = 3;

    public override int AwaitedFood => TaughtFood.Pancake;

    protected override void AddTargets()
    {
        base.AddTargets();
        m_Tool!.EnableGuideSpeed(CookingSpeed);
        HurryDrinks();
    }
}
