namespace LadleLane.Game;

/// <summary>What the popups of all events do alike.</summary>
public static class EventDisplay
{
    private const float SmallestVisibleStep = 0.1f;

    /// <summary>Shows the time that a schedule row has left, and closes the dialog when it is up.</summary>
    public static void CloseWhenOver(this ZoUIDialog dialog, PopupDataConfig row, ZoUILangText label) =>
        LabelCountdown.Run(label, row.GetLeftCountDownTime(), () => dialog.OnClose());

    /// <summary>Lets a bar grow from where the player last saw it.</summary>
    public static void Grow(this ZoProgressBarImage bar, float from, float to, Action? arrived = null)
    {
        if (Math.Abs(to - from) > SmallestVisibleStep)
        {
            bar.SetPercent(from);
            bar.SetPercent(to, false, arrived);
            return;
        }

        bar.SetPercent(to);
        arrived?.Invoke();
    }

    /// <summary>Adds an empty reward cell below a node.</summary>
    public static PropsItem AddCell(this Node parent, Node template)
    {
        var cell = template.Instantiate(parent);
        cell.SetActive(true);
        return cell.GetComponent<PropsItem>()!;
    }

    /// <summary>Adds a cell for each reward below a node.</summary>
    public static List<PropsItem> AddCells(this Node parent, Node template, IEnumerable<CommonRewardDialog.RewardObject> rewards)
    {
        List<PropsItem> cells = [];
        foreach (var reward in rewards)
        {
            cells.Add(parent.AddCell(template));
            reward.ShowIn(cells[^1]);
        }

        return cells;
    }

    public static IEnumerable<CommonRewardDialog.RewardObject> CoinsFirst(this RewardBundle reward) =>
        reward.Rows().OrderBy(row => row.mType != CurrencyType.COIN);

    /// <summary>Credits a gift and opens its box, which leaves its place on the screen for that.</summary>
    /// <param name="claim">Records the gift as taken, right before it is credited.</param>
    public static void Open(this ZoRewardGift box, RewardBundle gift, Action? claim, Action complete, int title = 0, Action? boxLeft = null)
    {
        var start = box.ToParam();
        start.onProcessRewardsTriggerCallback = claim;
        box.Node.SetActive(false);
        ZoGiftBoxRewardView.ShowReward(
            start, gift.Diamond, gift.Coin, gift.GoldenTicketsScore, gift.Props, gift.Avatars, false, complete, boxLeft,
            title == 0 ? "" : ZoLanguageManager.Instance.GetLanString(title));
    }

    /// <summary>Shows a node in debug builds only.</summary>
    public static void ShowToTesters(this Node node) => node.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
}
