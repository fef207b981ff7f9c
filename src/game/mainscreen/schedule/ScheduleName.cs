/*
 * Holds the strings that PopupDataConfig compares with a row's resourceName and builds prefab
 * paths from. A nameof constant has its own identifier as its value, so renaming one changes both
 * the row it matches and the folder it leads to. Season rows are recognised by prefix and suffix
 * instead.
 */
namespace LadleLane.Game;

/// <summary>The resource names by which the game finds its schedule rows.</summary>
public static class ScheduleName
{
    public const string FreeDiamonds = nameof(FreeDiamonds);
    public const string MysteryGift = nameof(MysteryGift);
    public const string LimitedTime = nameof(LimitedTime);
    public const string NoAdsPack = nameof(NoAdsPack);
    public const string SkipAdsPack = nameof(SkipAdsPack);
    public const string StarterPack = nameof(StarterPack);
    public const string PermanentPack = nameof(PermanentPack);
    /// <summary>
    /// Once bought, the row's window ends at the pack's reward deadline instead of the day after
    /// expireDate.
    /// </summary>
    public const string SevenDayPack = nameof(SevenDayPack);

    /// <summary>
    /// Its countdown lasts the whole month in which it started: 30 days give 720 hours, whatever
    /// count_down says.
    /// </summary>
    public const string GoldenTicket = nameof(GoldenTicket);
    public const string GoldenTicketPhasePack = nameof(GoldenTicketPhasePack);
    public const string DailyBonus = nameof(DailyBonus);
    /// <summary>
    /// With its level gate met, this row skips the other gates and is open from its stored start
    /// onwards.
    /// </summary>
    public const string DailyTask = nameof(DailyTask);
    public const string DailyPass = nameof(DailyPass);
    public const string PiggyBank = nameof(PiggyBank);
    public const string LuckyWheel = nameof(LuckyWheel);
    public const string NoviceAward = nameof(NoviceAward);
    public const string NoviceChef = nameof(NoviceChef);
    public const string EndlessParty = nameof(EndlessParty);

    public const string YachtActivity = nameof(YachtActivity);
    public const string DiningCar = nameof(DiningCar);
    public const string EndlessChallenge = nameof(EndlessChallenge);
    public const string MiniLeaderBoard = nameof(MiniLeaderBoard);
    public const string CookingCompetition = nameof(CookingCompetition);
    public const string WinStreakCake = nameof(WinStreakCake);
    public const string WinStreakIceCream = nameof(WinStreakIceCream);
    public const string WinStreakMusicFestival = nameof(WinStreakMusicFestival);

    /// <summary>Begins the name of every season's row.</summary>
    public const string SeasonPrefix = "Season_";

    /// <summary>Follows a season's name in the row of its offer.</summary>
    public const string DoublePackSuffix = "DoublePack";
}
