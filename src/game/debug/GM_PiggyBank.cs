namespace LadleLane.Game;

/// <summary>The testers' buttons in the piggy-bank dialog, which drop diamonds into the bank.</summary>
public sealed class GM_PiggyBank : ZoUIComponent
{
    protected override void NodesAssigned() => Node.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());

    [ZoUIButton("add10")]
    private void Add10Diamond() => Deposit(10);

    [ZoUIButton("add100")]
    private void Add100Diamond() => Deposit(100);

    [ZoUIButton("add500")]
    private void Add500Diamond() => Deposit(500);

    private static void Deposit(int diamonds)
    {
        PiggyBankManager.Instance.IncreaseDiamond(diamonds);
        ZoUIDialogManager.GetDialog<PiggyBankDialog>()?.UpdateView();
    }
}
