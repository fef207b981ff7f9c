namespace LadleLane.Game;

/// <summary>The game's UI root, which loads dialogs through the game's shared loader.</summary>
public class ZoqUIRoot : ZoUIRootObject
{
    protected override ZoGameResManager CreateLoader() => ZoqGameResManager.Instance;

    /// <summary>Rewards may arrive before the currency bar has been loaded.</summary>
    protected override void Created()
    {
        base.Created();
        BalanceLedger.Listen();
    }

    /// <summary>A dialog hook that fails costs one frame of dialog updates, and is reported as the game's own errors are.</summary>
    protected override void Tick()
    {
        try
        {
            base.Tick();
        }
        catch (Exception exception)
        {
            ZoDebug.LogError($"{exception.GetType().Name}: {exception.Message}", exception);
        }
    }
}
