namespace LadleLane.Game;

/// <summary>Warns that giving up a dining-car level starts the chain again at its first level.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_DiningCar : ReplayConfirmation
{
    internal const string Address = DiningCarTemplates.Fight + "popup_warn_DiningCar.prefab";

    protected override int CurrentLevel => Zo_DiningCarFightManager.Instance.GetUserLevel();

    protected override int FallbackLevel => Zo_Popup_Progress_DiningCar.GetStartLv();
}

/// <summary>Asks before a dining-car level is given up, from the second level on.</summary>
public sealed class Zo_Popup_ConfirmChecker_DiningCar() : ConfirmChecker<Zo_Popup_Confirm_DiningCar>(Zo_Popup_Confirm_DiningCar.Address)
{
    protected override bool IsAtStake => Run.LevelTypeD == LevelKind.DiningCar && Zo_DiningCarFightManager.Instance.GetUserLevel() >= 2;
}
