namespace LadleLane.Game;

/// <summary>Fills a card of the save choice: the save's world, level, diamonds and coins.</summary>
public static class SaveCardView
{

    public static void Fill(
        ZoRemoteStorage.AccountData save, ZoUILangText title, ZoUILangText level, ZoUILangText diamondText, ZoUILangText coinText,
        Node diamonds, Node coins)
    {
        title.SetTextId(save.worldNameId);
        level.SetTextId(LevelLabel.LevelAndStar, save.globalLevel, save.starNum);
        diamondText.SetText($"{save.dimaond}");
        coinText.SetText($"{save.coin}");

        // The rows fit their numbers at once, before the card is first drawn.
        Layout.Rebuild(diamonds);
        Layout.Rebuild(coins);
    }
}
