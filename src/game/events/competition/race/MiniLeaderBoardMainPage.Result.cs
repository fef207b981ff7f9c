/*
 * Settles the race after the lanes have reported, and handles the page's buttons.
 * CheckRankingComplete releases the input, then either pays a won race or shows the rules if they
 * are still due and resets an elapsed period. A payment passes through the reward view to
 * OnGiftCredited, which closes the page before it resets anything.
 */
namespace LadleLane.Game;

// What the page does once the cars stand, and its buttons.
public sealed partial class MiniLeaderBoardMainPage
{
    /// <summary>Each lane reports once its car stands; the last report settles the race.</summary>
    private void CheckRankingComplete()
    {
        // With four lanes, three reports return here and the fourth goes on.
        if (++CheckCount < _cachedUserItem.Count)
            return;

        CheckCount = 0;
        Unblock();
        if (Race.IsRaceWon)
        {
            PayGift();
            return;
        }

        if (Race.NeedShowGuidePopup())
        {
            MiniLeaderBoardTips.ShowTips();
            Race.SetShowGuidePopup(false);
        }

        if (IsPeriodOver)
            Race.ResetData();
    }

    /// <summary>The race is over for good before its gift flies, so that a game quit meanwhile cannot pay it twice.</summary>
    private void PayGift()
    {
        // Gift and phase are read first, because SetCurrentPhase changes which gift the manager
        // returns.
        var gift = Race.GetCurrentPhaseRewardData();
        var phase = Race.GetCurrentPhase();
        Race.SetMiniLeaderBoardOpened(false);
        // Winning phase 1 stores 2; winning phase 3 stores min(4, 3) = 3. The call also clears the
        // rank id, after which IsRaceWon is false.
        Race.SetCurrentPhase(Math.Min(phase + 1, MiniLeaderBoardManager.LastPhase));
        var reward = new RewardBundle(gift.diamond, gift.coin, gift.goldenTicketScore, gift.propsDictionary);
        if (_content.GetComponentsInChildren<ZoRewardGift>().FirstOrDefault() is { } box)
            box.Open(reward, null, OnGiftCredited);
        else
            CommonRewardDialog.ShowReward(reward.Diamond, reward.Coin, reward.GoldenTicketsScore, reward.Props, completeAction: OnGiftCredited);
    }

    private void OnGiftCredited()
    {
        var periodOver = IsPeriodOver;
        OnClose();
        if (periodOver)
            Race.ResetData();
    }

    private void OnGiftBoxClicked(MiniLeaderBoardUserItem item) =>
        _rewardTipView.ShowRewardTips(Race.GetCurrentPhaseRewardData(), item.GiftBox.Position);

    [ZoUITouchMask("")]
    private void OnInputMask() => _rewardTipView.HideTips();

    [ZoUIButton("Bg/btn_play")]
    private void OnPlayClicked()
    {
        LevelShortcut.Take(nameof(MiniLeaderBoardMainPage));
        OnClose();
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseClicked() => OnClose();

    [ZoUIButton("Bg/btn_descri")]
    private void OnDescriClicked() => MiniLeaderBoardTips.ShowTips();

    [ZoUIButton("Bg/GM/test1")]
    private void OnTest1Clicked() => AddPoints(1);

    [ZoUIButton("Bg/GM/test2")]
    private void OnTest2Clicked() => AddPoints(5);

    /// <summary>
    /// The manager ignores the points unless the race is running. UpdateView refreshes texts and
    /// buttons only, so the cars stay where they are.
    /// </summary>
    private void AddPoints(int points)
    {
        Race.IncreaseCurrentUserScore(points);
        UpdateView();
    }
}
