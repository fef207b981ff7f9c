namespace LadleLane.Game;

/// <summary>The ids of texts that several events show.</summary>
public static class EventText
{
    public const int NoVideo = 9100025;
    public const int TooFewDiamonds = 9100027;
    public const int YourReward = 9100045;
    public const int TooFewCoins = 9306005;

    public static void Toast(int id) => FloatTips.ShowTips(ZoLanguageManager.Instance.GetLanString(id));
}
