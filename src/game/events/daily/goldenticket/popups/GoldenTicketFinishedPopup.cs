/*
 * Settles the pass when its dialog is confirmed. The OK button, or the back key standing in for
 * it, gathers the reached but unclaimed rows, passes their sums on per track, closes, resets the
 * pass and shows the total in a reward dialog, which receives the caller's completion action. If
 * the popup cannot be opened, that action runs at once and nothing is gathered or reset.
 */
namespace LadleLane.Game;

/// <summary>Ends a pass: grants whatever was reached and not claimed, and resets it.</summary>
[Template(GoldenTicketTemplates.FirstSet + TemplateName)]
public sealed class GoldenTicketFinishedPopup : ZoqUIDialog
{
    private const string TemplateName = "GoldenTicketFinished";
    private const int TitleText = 9304032;
    private const int SubtitleText = 9304033;

    private Action? _completeCallback;

    private static GoldenTicketManager Pass => GoldenTicketManager.Instance;

    public static async void Show(Action? completeCallback = null)
    {
        var address = Pass.TemplateAddress(TemplateName);
        if (await ZoUIDialogManager.ShowDialog<GoldenTicketFinishedPopup>(address, popup => popup._completeCallback = completeCallback) is null)
            completeCallback?.Invoke();
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
    }

    public override bool OnEscapePressed()
    {
        OnOkBtnClicked();
        return true;
    }

    /// <summary>The goods of the rows, added up. Avatars belong to the month that is ending, so none is handed out here.</summary>
    private static RewardBundle Sum(IEnumerable<GoldenTicketRewardConfig> rows)
    {
        var rewards = rows.Select(row => row.Reward).ToList();
        // Grouped by item id because a dictionary takes a key once: two rows with 30 and 15 of one
        // item give 45.
        var items = rewards.SelectMany(reward => reward.Props).GroupBy(item => item.Key, item => item.Value);
        return new RewardBundle(
            rewards.Sum(reward => reward.Diamond), rewards.Sum(reward => reward.Coin), 0, items.ToDictionary(item => item.Key, item => item.Sum()));
    }

    [ZoUIButton("Bg/btn_ok")]
    private void OnOkBtnClicked()
    {
        // The rows and their sums are taken before the reset below, since it clears the pass data
        // that they are read from.
        var rows = Pass.GetAllUnObtainedAwards();
        var left = Sum(rows);
        // A track with nothing left still passes on an empty bundle.
        foreach (var track in Enum.GetValues<Enum_GoldenTicketRewardConfig_RewardType>())
            Pass.ProcessGoldResourceGetEvent(track, Sum(rows.Where(row => row.RewardType_enum == track)));

        OnClose();
        Pass.ResetAllGoldenTicketData(true);
        var texts = ZoLanguageManager.Instance;
        CommonRewardDialog.ShowReward(
            left.Diamond, left.Coin, 0, left.Props, [], false, _completeCallback, texts.GetLanString(TitleText), 0,
            texts.GetLanString(SubtitleText));
    }
}
