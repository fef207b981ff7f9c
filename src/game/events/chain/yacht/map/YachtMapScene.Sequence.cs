/*
 * Plays the arrival as a chain in which each step starts the next from its completion callback.
 * CheckGiftAnimation pays a waiting gift, CheckBoatAnimation sails to the level to play, and
 * OnCheckBoatAnimationComplete lifts the input block and leads to the tutorial or the level popup.
 * LAST_LEVEL, stored at the end, tells the next arrival whether the chain has moved on. After the
 * last gift the chain ends in the completion popup instead.
 */
namespace LadleLane.Game;

// The arrival: a waiting gift, the first visit's sweep, the boat's sail and the level popup.
public sealed partial class YachtMapScene
{
    private const float GiftSailSeconds = 1;
    private const float BoatSailSeconds = 2;
    private const float SweepSeconds = 1.5f;
    private const float ShrinkSeconds = 0.5f;

    /// <summary>Sails to the first gift that is won and waiting, and pays it; one gift an arrival.</summary>
    public void CheckGiftAnimation()
    {
        int level = Yacht.GetCurrentUserLevel();
        if (Yacht.GetNotObtainedRewardConfig() is not { } row)
        {
            CheckBoatAnimation(false);
            return;
        }

        // Puts the boat at the level just won, so at level 6 it sets off from marker 5 towards the
        // gift.
        AdjustShipPosition(level - 1);
        var gift = Node.GetComponentsInChildren<YachtGift>().First(gift => gift.RewardLevel == row.lv);
        var stop = gift.GetComponentInChildren<YachtGiftPosition>()!.Node.Position.X;
        var box = gift.GetComponentInChildren<ZoRewardGift>()!;
        MapCamera.FollowTarget(boat, true);
        boat.TweenMoveX(stop, GiftSailSeconds).SetEase(Ease.InOutQuint).OnComplete(() =>
        {
            if (level >= YachtDataManager.LevelCount)
                m_BalloonAnimator.SetTrigger(ANI_ID_OPEN);
            // Keeps Collect's answer for the closing callback, which can't ask again: collecting
            // the last gift also resets the award flags.
            bool finished = false;
            PayGift(box, row.Reward(), () => finished = Collect(row), () =>
            {
                MapCamera.FollowTarget(null, false);
                if (finished)
                    YachtActivityCompletePopup.Show(() => SMainStart.LoadingMainScene(Node)).Forget();
                else
                    gift.Node.TweenScale(0, ShrinkSeconds).OnComplete(() =>
                    {
                        gift.Node.SetActive(false);
                        CheckBoatAnimation(true);
                    });
            });
        });
    }

    /// <summary>Records a gift as taken, and the event's end with the last; true when it was the last.</summary>
    private static bool Collect(YachtRewardConfig row)
    {
        row.SetAwardObtained();
        if (!Yacht.IsAllRewardObtained())
            return false;

        ProcessActivityFinised();
        return true;
    }

    private static void ProcessActivityFinised()
    {
        // Without the old level, the next chain's first arrival has nothing to compare with and
        // doesn't move the boat back.
        Store.Delete(LAST_LEVEL);
        PopupDataConfig.Find(ScheduleName.YachtActivity)?.SetActivityFinished();
        Yacht.ResetDazizedData(false);
    }

    private void CheckBoatAnimation(bool fromGiftAni) => ProcessInitCameraMove(() =>
    {
        int level = Yacht.GetCurrentUserLevel(), last = Store.ReadInt(LAST_LEVEL);
        bool first = Yacht.NeedShowInitBoatAnimation(), moved = false;
        // UpdateView has already put the boat at the current level, so it is set back to sail the
        // gap: with last 3 and level 4 it goes from 3 to 4. After a gift it must stay at the gift,
        // and after a fall from 8 to 6 it doesn't sail.
        if (last != 0 && last < level && !fromGiftAni)
        {
            AdjustShipPosition(last);
            moved = true;
        }

        // Level 21 has no marker once the chain is complete, so the sequence then goes on without
        // a sail.
        if ((first || fromGiftAni || moved) && _cachedItems.Find(item => item.Level == level) is { } marker)
        {
            MapCamera.FollowTarget(boat, true);
            boat.TweenMoveX(marker.Node.Position.X, BoatSailSeconds).SetEase(Ease.InQuart).OnComplete(() =>
            {
                if (first)
                    Yacht.SetInitBoatAnimationFinished();
                OnCheckBoatAnimationComplete();
            });
            return;
        }

        OnCheckBoatAnimationComplete();
    });

    /// <summary>On the first visit the view starts at the end of the chain and sweeps back to the boat.</summary>
    private void ProcessInitCameraMove(Action callback)
    {
        var end = _cachedItems.Find(item => item.Level == YachtDataManager.LevelCount);
        if (!Yacht.NeedShowInitBoatAnimation() || end is null)
        {
            callback();
            return;
        }

        // The sweep needs the camera at the far end first, as the tween starts from the camera's
        // position at this moment.
        MapCamera.LookAt(end.Node.Position.X);
        Tween.Float(MapCamera.Node.Position.X, boat.Position.X, SweepSeconds, MapCamera.LookAt)
            .SetEase(Ease.InQuart).SetTarget(MapCamera).OnComplete(callback);
    }

    private void OnCheckBoatAnimationComplete()
    {
        EventIntercept.SetActive(false);
        Store.WriteInt(LAST_LEVEL, Yacht.GetCurrentUserLevel());
        var start = Scene.FindComponent<YachtStartLevel>();
        if (start is not null && !GUserGuideData.Instance.HasGuideComplete(TutorialStep))
        {
            // Settling waits for the guide's callback, so the camera isn't released before then.
            Zo_GuideMap.Show(start.Node, TutorialStep, () =>
            {
                Settle();
                start.OnStartButtonClicked();
            });
            return;
        }

        Settle();
        // The arrival can run again while the level popup is open, as from the tester panel, and
        // mustn't open a second one.
        if (ZoUIDialogManager.GetDialog<Zo_Popup_Level_Yacht>() is null)
            OpenLevelPopup(nameof(YachtStartLevel));
    }

    private void Settle()
    {
        EnableCurrencyBar();
        MapCamera.FollowTarget(null, false);
    }
}
