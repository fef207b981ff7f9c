namespace LadleLane.Game;

/// <summary>Warns that giving up a dining-car level starts the chain again at its first level.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_DiningCar : ReplayConfirmation
{
    internal const string Address = DiningCarTemplates.Fight + "popup_DiningCar_warn.prefab";

    [ZoUIObject("Bg/content/ActPro")] private Zo_Popup_Progress_DiningCar m_ActPro = null!;
    [ZoUIObject("")] private Zo_PopSprites m_PopSprites = null!;

    private static int CurrentLevel => Zo_DiningCarFightManager.Instance.GetUserLevel();

    protected override int FallbackLevel => Zo_Popup_Progress_DiningCar.GetStartLv();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_ActPro.Init(m_PopSprites);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        m_ActPro.OnUpdateUI(CurrentLevel, Zo_Popup_ActProgressEnum.Confirm);
        m_ActPro.PlayAniDecrease(CurrentLevel, FallbackLevel, loop: true);
    }
}

/// <summary>Asks before a dining-car level is given up, from the second level on.</summary>
public sealed class Zo_Popup_ConfirmChecker_DiningCar() : ConfirmChecker<Zo_Popup_Confirm_DiningCar>(Zo_Popup_Confirm_DiningCar.Address)
{
    protected override bool IsAtStake => Run.LevelTypeD == LevelKind.DiningCar && Zo_DiningCarFightManager.Instance.GetUserLevel() >= 2;
}
