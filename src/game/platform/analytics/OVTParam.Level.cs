namespace LadleLane.Game;

// The parameters that describe the running level.
public partial class OVTParam
{
    private const int MainLineModel = 1;

    // LATER(Zo_FightManager): ParseParamFight, ParseParamFightLevelEnter and ParseParamFightLevelResult.
}
