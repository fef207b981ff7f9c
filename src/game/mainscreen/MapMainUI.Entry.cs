namespace LadleLane.Game;

// What happens on every arrival on the map, one thing after the other.
public sealed partial class MapMainUI
{
    private const float GuideDelaySeconds = 0.5f;
    private const float RestoreDelaySeconds = 1;

    private static readonly MapPosition _firstLevel = new(1, 1, 1);

    /// <summary>Purchases are restored after the first arrival of a launch only.</summary>
    private static bool isLaunchMode = true;

    static MapMainUI() => Loop.Resetting += () => isLaunchMode = true;

    private static MapDataManager.UserFightResultData? LastResult => MapDataManager.Instance.CurrentUserFightResultData;

    public async void ShowMainUIAndCheckMainProcess()
    {
        CurrentGameMapScene.EnableEscapePress = false;
        if (CurrentGameMapScene.CurrentWorldConfig.world_id == _firstLevel.World)
        {
            ZoDazizedSoundsManager.PlayM(SoundId.MapMusic);
        }

        if (LastResult is null)
        {
            LookAtNextGoal(travelToGiftBox: false);
        }
        else if (LastResult.levelConfig?.Position == _firstLevel)
        {
            CurrentGameMapScene.LocateToBlueLevel(false, false);
        }

        UserAvatarItem.UpdateAll();
        await Step(ShowMainUI);
        await CheckCollectAnimations();

        GlobalEventInterrupter.StopInterruptEvent();
        await Step(ZoNewVersionRewardDialog.Show);
        await Step(RerunRewardDialog.Show);

        GlobalEventInterrupter.StarInterruptEvent();
        await Step(CheckThewAnimation);
        await Step(done =>
        {
            DailyTaskTips.CheckTipsCompleteCallback = done;
            DailyTaskTips.CheckTips();
        });

        GlobalEventInterrupter.StopInterruptEvent();
        await Step(ActivityStatusManager.Instance.CheckActivityStatus);

        GlobalEventInterrupter.StarInterruptEvent();
        await Step(CurrentGameMapScene.CheckDazizedUnlockAnimation);

        CurrencyBar.Instance?.TouchEnable = true;
        GlobalEventInterrupter.StopInterruptEvent();
        await ShowGuideOrPopups();
    }

    /// <summary>Takes the stamina that the last level cost and breaks the heart. The event maps do the same on arrival.</summary>
    public static void CheckThewAnimation(Action complete)
    {
        if (GUserData.Instance.GetTempThewCostValue() is > 0 and var cost)
        {
            BalanceLedger.Raise(GameEvent.AddStamina, -cost);
        }

        GUserData.Instance.ClearTempThewCostValue();
        if (CurrencyBar.Instance is not { } bar)
        {
            complete();
            return;
        }

        var awaited = 2;
        bar.CheckBrokenAnimation(CountOff, CountOff);

        void CountOff()
        {
            if (--awaited == 0)
            {
                complete();
            }
        }
    }

    private static void CheckRestorePurchase()
    {
        if (isLaunchMode && App.IsOnline)
        {
            ShopDataManager.Instance.RestorePurchase(false);
        }

        isLaunchMode = false;
    }

    /// <summary>
    /// Starts a step and waits for its callback. A step that outlives the map never ends, and the sequence with it: the
    /// map is free to tap while some steps wait, and a level opened meanwhile takes the map away.
    /// </summary>
    private Task Step(Action<Action> start)
    {
        var done = new TaskCompletionSource();
        start(() =>
        {
            if (this.IsAlive() && GameMapScene.Current != null)
            {
                done.TrySetResult();
            }
        });
        return done.Task;
    }

    private Task CheckCollectAnimations() => Task.WhenAll(
    [
        .. Scene.FindComponents<FloatItemCollectAnimationInterface>().Select(button => Step(button.CheckCollectionAnimation)),
        Step(CurrentGameMapScene.CheckKeyAnimation),
    ]);

    /// <summary>An arrival brings one of these only: a tutorial, the rate prompt or the automatic popups.</summary>
    private async Task ShowGuideOrPopups()
    {
        if (CurrentGameMapScene.ExistUserGuide())
        {
            GlobalEventInterrupter.StarInterruptEvent();
            await Step(done => After(GuideDelaySeconds, done));
            GlobalEventInterrupter.StopInterruptEvent();
            await Step(CurrentGameMapScene.ShowUserGuide);
        }
        else if (Array.Find(Scene.FindComponents<FloatItem>(), item => item.NeedGuide()) is { } button)
        {
            await Step(button.ShowGuide);
        }
        else if (RateUsManager.Instance.NeedShowRating())
        {
            RateUsManager.Instance.ShowRatiing();
        }
        else
        {
            await Step(ShowPopups);
            if (LastResult is null)
            {
                LookAtNextGoal(travelToGiftBox: true);
            }
            else if (IsOnAWinningRun())
            {
                CurrentGameMapScene.LocateToBlueLevel(true, true);
                CurrentGameMapScene.EnableEscapePress = true;
                return;
            }
        }

        OnMainProcessComplete();
    }

    private static void ShowPopups(Action complete) => PopupManager.Instance.ShowPopup(allDismissed =>
    {
        if (allDismissed)
        {
            complete();
        }
    });

    /// <summary>
    /// Puts the camera where the arrival will look first, while the loading screen still hides the map, so that the
    /// ground around that place is made behind it. The arrival puts it there again, at once, as it always does.
    /// </summary>
    public void LookAheadOfArrival()
    {
        if (LastResult is null)
            LookAtNextGoal(travelToGiftBox: false);
    }

    /// <summary>Puts the camera on the next level, or in a world that the player has left behind, on its gift box.</summary>
    private void LookAtNextGoal(bool travelToGiftBox)
    {
        if (CurrentGameMapScene.CurrentWorldConfig.world_id == MapDataManager.Instance.GetLatestWorld())
        {
            CurrentGameMapScene.LocateToBlueLevel(false, false);
        }
        else
        {
            CurrentGameMapScene.LocateToStageGiftBox(travelToGiftBox);
        }
    }

    /// <summary>The player has just won the blue level of the latest kitchen, and another one follows.</summary>
    private bool IsOnAWinningRun() =>
        LastResult is { success: true, isBlueLevel: true, levelConfig: { } level }
        && level.WorldId == MapDataManager.Instance.GetLatestWorld()
        && level.dazized == MapDataManager.Instance.GetLatestDazized()
        && CurrentGameMapScene.CurrentWorldConfig.FindBlueLevel() is not null;

    private void OnMainProcessComplete()
    {
        CurrentGameMapScene.EnableEscapePress = true;
        MapDataManager.Instance.CurrentUserFightResultData = null;
        After(RestoreDelaySeconds, CheckRestorePurchase);
    }
}
