namespace LadleLane.Game;

/// <summary>Ids of the texts that the settings dialogs set from code.</summary>
public static class SettingText
{
    public const int Title = 9200001;
    public const int SignIn = 9200012;
    public const int SignOut = 9200020;
    public const int GiftCode = 9200044;
    public const int SocialTitle = 9200075;
    public const int SignOutFacebookQuestion = 9200062;
    public const int SignOutAppleQuestion = 9200063;
}
