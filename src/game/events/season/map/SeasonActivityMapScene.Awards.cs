namespace LadleLane.Game;

// The gifts of the phase bar, then the rules, the tutorials, the ranking and the level popup.
public sealed partial class SeasonActivityMapScene
{
    private const int BarTutorial = 980;
    private const int PlayTutorial = 990;

    /// <summary>Shows the score that levels earned arriving, then pays the gifts that it reaches.</summary>
    public void UpdateViewAndCheckAward()
    {
        UpdateView();
        if (_giftBoxs.Find(gift => !gift.Cfg.IsAwardObtained()) is not { } next)
        {
            CheckAward();
            return;
        }

        GlobalEventInterrupter.StarInterruptEvent();
        next.ShowCollectionAnimation(() =>
        {
            GlobalEventInterrupter.StopInterruptEvent();
            UpdateView();
            CheckAward();
        });
    }

    /// <summary>Pays the first gift that is reached and not taken; the last of the first phase opens the second.</summary>
    public void CheckAward()
    {
        if (_giftBoxs.Find(gift => gift.Cfg.isAwardAvailable() && !gift.Cfg.IsAwardObtained()) is not { } gift)
        {
            CheckAwardComplete();
            return;
        }

        var row = gift.Cfg;
        bool endsPhase = row.EndsFirstPhase;
        if (gift.GetComponentInChildren<ZoRewardGift>() is not { } box)
        {
            Claim(row);
            CheckAward();
            return;
        }

        PayGift(box, row.Reward(), () => Claim(row), () =>
        {
            if (endsPhase)
            {
                SeasonActivityCompletePopup.Show(UpdateView);
                return;
            }

            UpdateView();
            CheckAward();
        }, ZoLanguageManager.Instance.GetLanString(CommonText.YourReward));
    }

    /// <summary>No gift is left to pay: the rules and the tutorials come first, and the level popup opens by itself only once.</summary>
    public void CheckAwardComplete()
    {
        bool autoPop = NeedAutoPopLevel;
        NeedAutoPopLevel = false;
        if (Data.NeedShowGuidePopup())
        {
            Data.SetShowGuidePopup(false);
            SeasonActivityActivityTips.ShowTips(() =>
            {
                if (GUserGuideData.Instance.HasGuideComplete(PlayTutorial))
                    CheckRankingStatus(false);
                else
                    RunTutorials();
            });
        }
        else if (GUserGuideData.Instance.HasGuideComplete(PlayTutorial))
        {
            CheckRankingStatus(autoPop);
        }
        else
        {
            RunTutorials();
        }
    }

    /// <summary>A ranking season that has ended shows its final standings and leads back to the world map.</summary>
    public void CheckRankingStatus() => CheckRankingStatus(NeedAutoPopLevel);

    private void CheckRankingStatus(bool autoPop)
    {
        bool ranked = Data.IsRankingActivity() && Data.GetCurrentPassLevelCount() > 0;
        if (ranked && RowEnded)
        {
            SeasonRankingPopup.Show(OnReturnClicked, "").Forget();
            return;
        }

        EnableCurrencyBar();
        var ranking = SeasonRankingManager.Instance;
        if (ranked && ranking.NeedShowGRankingPopup())
        {
            // The leaderboard opens by itself once a season; the level popup follows it.
            ranking.SetShowRankingPopup(false);
            SeasonRankingPopup.Show(() =>
            {
                if (RowEnded)
                    OnReturnClicked();
                else if (autoPop)
                    OpenLevelPopup(nameof(CheckRankingStatus));
            }, "").Forget();
            return;
        }

        if (autoPop)
            OpenLevelPopup(nameof(CheckRankingStatus));
    }

    private void RunTutorials() => Zo_GuideMap.Show(_guideNode, BarTutorial, () => Zo_GuideMap.Show(_btnPlay.Node, PlayTutorial, () =>
    {
        EnableCurrencyBar();
        _btnPlay.SimTouched();
    }));

    /// <summary>Runs as the gift is credited. The last gift of the first phase starts the second, which counts its score afresh.</summary>
    private void Claim(SeasonActivityRewardConfig row)
    {
        row.SetAwardObtained(true);
        if (!row.EndsFirstPhase)
            return;

        Data.SetCurrentPhase(SeasonActivityDataManager.SecondPhase);
        if (!Data.IsRankingActivity())
            Data.ClearUserScore();
        ShowCurrencyBar();
    }
}
