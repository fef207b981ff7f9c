namespace LadleLane.Game;

/// <summary>The burger on its bun, before any topping, is shown as a dish that guests order by itself.</summary>
public sealed class Zo_Guide_475() : FoodStep(475, TaughtFood.PlainBurger)
{
    public override void OnNext(Zo_Guide guide) => Then<Zo_Guide_480>();
}
