namespace LadleLane.Game;

/// <summary>Ids of the texts that the avatar dialog sets from code.</summary>
public static class AvatarText
{
    public const int Save = 9130004;
    public const int Unlock = 9100105;
}
