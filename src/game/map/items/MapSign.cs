namespace LadleLane.Game;

/// <summary>Signs on the map come in two letterings, the children "cn" and "en".</summary>
internal static class MapSign
{
    public static void PickLanguage(Node sign)
    {
        bool isChinese = ZoLanguageManager.Instance.IsChinese();
        sign.Find("cn")!.SetActive(isChinese);
        sign.Find("en")!.SetActive(!isChinese);
    }
}
