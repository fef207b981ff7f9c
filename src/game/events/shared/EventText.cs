namespace LadleLane.Game;

/// <summary>The ids of texts that several events show.</summary>
public static class EventText
{
    public const int TooFewDiamonds = 9100027;

    public static void Toast(int id) => FloatTips.ShowTips(ZoLanguageManager.Instance.GetLanString(id));
}
