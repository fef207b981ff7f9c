namespace LadleLane.Game;

/// <summary>Warns that giving up a yacht level sends the chain back to the start of its stage.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_Yacht : ReplayConfirmation
{
    internal const string Address = YachtTemplates.Fight + "popup_yacht_warn.prefab";

    protected override int CurrentLevel => YachtDataManager.Instance.GetCurrentUserLevel();

    protected override int FallbackLevel => YachtDataManager.StageStart(CurrentLevel);
}

/// <summary>Asks before a yacht level is given up, unless it is the first of its stage and so costs nothing.</summary>
public sealed class Zo_Popup_ConfirmChecker_Yacht() : ConfirmChecker<Zo_Popup_Confirm_Yacht>(Zo_Popup_Confirm_Yacht.Address)
{
    protected override bool IsAtStake =>
        Run.LevelTypeD == LevelKind.Yacht && YachtDataManager.Instance.GetCurrentUserLevel() is var level
        && level <= YachtDataManager.LevelCount && YachtDataManager.StageStart(level) != level;
}
