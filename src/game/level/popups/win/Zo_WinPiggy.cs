namespace LadleLane.Game;

/// <summary>The piggy bank on a win popup: while its offer runs, every win drops diamonds into it.</summary>
[Template(Address, Awaits = [Entrance])]
public sealed class Zo_WinPiggy : Component
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/win_pig.prefab";
    private const string Entrance = "pig_table_in", JumpStop = "pig_table_jump_stop";
    private const int EarlyDeposit = 30, LateDeposit = 14, LateFrom = 300;
    private const int FallingDiamonds = 7, DiamondMilliseconds = 80, SettleMilliseconds = 300;

    /// <summary>The tag by which the level pages find the piggy bank's schedule row.</summary>
    internal const string ScheduleTag = "acivity_piggy";

    /// <summary>The number is reached with this many of the diamonds; the rest fall for show.</summary>
    private const int CountingDiamonds = 5;

    [ZoUIObject("")] private Animator m_Animator = null!;
    [ZoUIObject("pig_pot/Diamond")] private Node m_DiamondParent = null!;
    [ZoUIObject("pig_pot/DiamondAniPrefab")] private Animator m_DiamondAniPrefab = null!;
    [ZoUIObject("pop/normal")] private Node m_NormalObj = null!;
    [ZoUIObject("pop/normal/Text")] private ZoUILangText m_Text = null!;
    [ZoUIObject("pop/full")] private Node m_FullObj = null!;

    public static int DepositFor(int balance) => balance < LateFrom ? EarlyDeposit : LateDeposit;

    /// <summary>Whether the bank takes a deposit of this win; asked before the win's progress is stored.</summary>
    public static bool TakesPart() =>
        PopupManager.Instance.GetActivePopupByPN(ScheduleTag, true) != null && PiggyBankManager.Instance.ConllectDiamondAvailable();

    /// <summary>Pays one win in, where <see cref="TakesPart"/> said yes, and tells the balances around it. A full bank stays as it is.</summary>
    public static (int Before, int After) Deposit()
    {
        var bank = PiggyBankManager.Instance;
        int before = bank.GetCurrentStorageDiamond();
        if (!bank.IsPiggyBankFull())
            bank.IncreaseDiamond(DepositFor(before));
        return (before, bank.GetCurrentStorageDiamond());
    }

    public void Init()
    {
        ZoObject.Bind(this, Node);
        m_DiamondAniPrefab.Node.SetActive(false);
    }

    /// <summary>Shows the deposit that <see cref="Deposit"/> made, if any.</summary>
    public async Task CheckAndPlayPiggyBank((int Before, int After)? deposit)
    {
        Node.SetActive(deposit != null);
        if (deposit is var (before, after))
            await PlayDeposit(before, after);
    }

    public void OnPiggyOut()
    {
        if (Node.ActiveInHierarchy)
            m_Animator.Play("pig_table_out");
    }

    private async Task PlayDeposit(int shown, int cap)
    {
        bool full = shown == cap, jumps = true;
        int increment = DepositFor(shown) / CountingDiamonds + 1;
        m_NormalObj.SetActive(!full);
        m_FullObj.SetActive(full);
        m_Text.SetText($"{shown}");
        m_Animator.SetBool(JumpStop, false);
        await m_Animator.PlayAsync(Entrance);

        for (int i = 0; i < FallingDiamonds && this.IsAlive(); i++)
        {
            var diamond = LevelView.Spawn(m_DiamondAniPrefab.Node, m_DiamondParent).GetOrAddComponent<Animator>();
            diamond.Node.SetActive(true);
            if (full)
                diamond.Play("jewel_full");
            else
                diamond.Play("jewel_in", Land);
            await ZoTask.Delay(DiamondMilliseconds);
        }
        await ZoTask.Delay(SettleMilliseconds);
        jumps = false;
        m_Animator.SetBool(JumpStop, true);

        void Land()
        {
            shown = Math.Min(shown + increment, cap);
            m_Text.SetText($"{shown}");
            if (jumps)
                m_Animator.SetTrigger("pig_table_jump");
        }
    }
}
