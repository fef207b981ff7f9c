namespace LadleLane.Game;

/// <summary>The game's UI root, which loads dialogs through the game's shared loader.</summary>
public class ZoqUIRoot : ZoUIRootObject
{
    protected override ZoGameResManager CreateLoader() => ZoqGameResManager.Instance;

    /// <summary>Rewards may arrive before the currency bar has been loaded.</summary>
    protected override void Created() => BalanceLedger.Listen();
}
