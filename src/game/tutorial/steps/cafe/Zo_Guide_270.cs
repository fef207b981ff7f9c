namespace LadleLane.Game;

/// <summary>The burnt pancake is thrown away.</summary>
public sealed class Zo_Guide_270() : FoodStep(270, TaughtFood.BurntPancake)
{
    protected override bool WantsDoubleTap => true;

    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_280>();
}
