namespace LadleLane.Game;

/// <summary>Warns of a broken cake streak.</summary>
public sealed class Zo_Popup_ConfirmChecker_Cake() : ConfirmChecker<Zo_Popup_Confirm_Cake>(Zo_Popup_Confirm_Cake.Address)
{
    protected override bool IsAtStake => LevelStreak.Cake.IsAtStake;
}

/// <summary>Warns of a broken ice-cream streak.</summary>
public sealed class Zo_Popup_ConfirmChecker_Icecream() : ConfirmChecker<Zo_Popup_Confirm_Icecream>(Zo_Popup_Confirm_Icecream.Address)
{
    protected override bool IsAtStake => LevelStreak.Icecream.IsAtStake;
}

/// <summary>Warns of a broken music-festival streak.</summary>
public sealed class Zo_Popup_ConfirmChecker_Music() : ConfirmChecker<Zo_Popup_Confirm_Music>(Zo_Popup_Confirm_Music.Address)
{
    protected override bool IsAtStake => LevelStreak.Music.IsAtStake;
}

/// <summary>Warns that the level's competition plates are lost.</summary>
public sealed class Zo_Popup_ConfirmChecker_CookingCompetition()
    : ConfirmChecker<Zo_Popup_Confirm_CookingCompetition>(Zo_Popup_Confirm_CookingCompetition.Address)
{
    protected override bool IsAtStake => Zo_Popup_Confirm_CookingCompetition.Plates > 0;
}

/// <summary>Warns that the level will be worth fewer pass points.</summary>
public sealed class Zo_Popup_ConfirmChecker_GoldenTicket() : ConfirmChecker<Zo_Popup_Confirm_GoldenTicket>(Zo_Popup_Confirm_GoldenTicket.Address)
{
    protected override bool IsAtStake =>
        Run.LevelTypeD == LevelKind.Main && GoldenTicketManager.Instance.IsCollecting() && Run.GoldenTicketCurrentGetScore > 1;
}

/// <summary>Warns that the rivals in the mini leaderboard pull ahead.</summary>
public sealed class Zo_Popup_ConfirmChecker_MLB() : ConfirmChecker<Zo_Popup_Confirm_MLB>(Zo_Popup_Confirm_MLB.Address)
{
    protected override bool IsAtStake =>
        MiniLeaderBoardManager.Instance.IsActAvailable() && Run.LevelTypeD == LevelKind.Main && Zo_ActFightDropContainer.IsBlueLevel;
}
