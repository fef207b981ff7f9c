namespace LadleLane.Game;

/// <summary>The notices of the minors' protection rules.</summary>
public enum AgeNotice
{
    MinorHours = 1,
    GuestTimeUp = 4,
    PayCap16To18 = 5,
    PayCap8To16 = 6,
    GuestCannotBuy = 7,
    RulesUnder8 = 8,
    Rules8To16 = 9,
    Rules16To18 = 10,
    FiveMinutesLeft = 11,
    VerificationRequired = 12,
}
