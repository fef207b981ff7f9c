namespace LadleLane.Game;

/// <summary>The short reminder about an angry customer.</summary>
public sealed class Zo_Guide_900() : MishapStep<Zo_Customer>(900)
{
    public static bool OnCheck(Zo_Customer customer, Action complete) => StartIf<Zo_Guide_900>(isDue: true, customer, complete);
}
