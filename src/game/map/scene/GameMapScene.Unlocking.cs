/*
 * Chains animations, dialogs and unlocks through callbacks. Opening a box records its award and
 * unlocks the next stage, plays the reward, and then enters that stage, presenting the kitchen
 * first if it is a new one. Reveal ends these sequences by drawing the new progress, so the
 * unlocking has to be done before it is called. The methods named Check run complete at once when
 * there is nothing for them to do.
 */
namespace LadleLane.Game;

// The sequences that move the player on: a key flies to the box, the box opens, a kitchen or a world is unlocked.
public sealed partial class GameMapScene
{
    private const float GiftBoxSpeed = 2;

    private static readonly Vector3 _giftBoxStart = new(0, 3.6f, 0);

    /// <summary>Flies the key that the last level gave, if it was one of this world's. The caller takes the input blocker down.</summary>
    public void CheckKeyAnimation(Action? complete)
    {
        int level = GUserMapData.Instance.GetCurrentKeyAnimationLevelRecord();
        // 0 means that no key is waiting. Otherwise the box is redrawn when the key lands.
        if (level == 0)
            UpdateStageGiftBox();
        // A level that has no marker in this world also ends here, and its record is kept.
        if (GetMapLevelItemByLv(level) is not { } item || _stageGiftBox?.GetKeyTranform() is not { } goal)
        {
            complete?.Invoke();
            return;
        }

        GlobalEventInterrupter.StarInterruptEvent();
        DailyTaskDataManager.Instance.IncreaseNumberOfTaskCompletions(Enum_DailyTaskConfig_TaskType.获得钥匙数量, 1);
        var flights = ZoIconAnimationHelper.CreateInstance();
        flights.ShowKeyFlyAnimation(_worldContent, item.KeyIcon.Position, goal.Position, goal.LocalScale.X, () =>
        {
            ZoDazizedSoundsManager.Play("key_mapbox.mp3");
            complete?.Invoke();
            // Cleared before the box is redrawn, because UpdateStageGiftBox holds back one key as
            // long as the record is above 0.
            GUserMapData.Instance.UpdateCurrentKeyAnimationLevelRecord(0);
            UpdateStageGiftBox();
        });
    }

    /// <summary>Unlocks the next kitchen if it is due. Otherwise the input blocker stays up for the caller to take down.</summary>
    public void CheckDazizedUnlockAnimation(Action? complete)
    {
        GlobalEventInterrupter.StarInterruptEvent();
        var world = CurrentWorldConfig;
        // Due at the very start, when there is no latest kitchen, or once the gift of the latest
        // unlocked stage has been taken.
        bool isDue = world.GetLatestDazized() is null || world.GetLatestUnlockedStage()?.IsAwardObtained() == true;
        if (!isDue || world.GetNextLockedDazized() is not { } kitchen || !kitchen.IsDazizedOpened())
        {
            complete?.Invoke();
            return;
        }

        PresentKitchen(kitchen, () =>
        {
            complete?.Invoke();
            var stage = kitchen.GetLatestStage();
            // Only a kitchen without a latest stage has its next locked one unlocked here. An
            // existing stage is revealed as it is.
            if (stage is null)
                (stage = kitchen.GetNextLockedStage())?.Unlock();
            kitchen.Unlock();
            Reveal(stage);
        });
    }

    /// <summary>Opens the world's last gift box if all its keys are in.</summary>
    public void CheckFinalStageGift(Action? complete)
    {
        if (KeyProgress.ToNextWorld().IsMet && CurrentWorldConfig.GetLatestUnlockedStage() is { } stage && !stage.IsAwardObtained())
        {
            // This way of opening does not pass through the box's tap handler, which would have
            // hidden it.
            _stageGiftBox?.Node.SetActive(false);
            ShowStageGiftBoxUnlockAnimation(stage, complete);
        }
        else
        {
            complete?.Invoke();
        }
    }

    public void OnStageUnlocked(MapStageConfig stage) => ShowStageGiftBoxUnlockAnimation(stage, null);

    public void ShowStageGiftBoxUnlockAnimation(MapStageConfig stage, Action? complete)
    {
        var box = new ZoGiftBoxRewardView.GiftBoxParam
        {
            worldPosition = _giftBoxStart,
            Speed = GiftBoxSpeed,
            Sprite = _stageGiftBox?.GetGiftBoxSprite(),
            onProcessRewardsTriggerCallback = () => RewardReport.Gained(Enum_OvtProConfig_ResSourceGet.关卡钥匙宝箱, stage.ToBundle()),
        };
        // The award and the next stage are recorded before the reward plays, so that code running
        // meanwhile no longer finds this box waiting.
        stage.SetAwardObtained(true);
        var next = CurrentWorldConfig.GetNextLockedStage();
        next?.Unlock();
        ZoGiftBoxRewardView.ShowReward(box, stage.diamond, stage.coin, props: stage.PropsDictionary, completeAction: () =>
        {
            // No next stage means that the world has none left to unlock. In world 1 that leads to
            // the world page's guide while it is pending.
            if (next is not null)
                EnterStage(next, isInNewKitchen: next.dazized_id != stage.dazized_id, complete);
            else if (CurrentWorldConfig.world_id == 1 && IsPending(WorldPageGuide))
                ShowWorldPageGuide(null);
            else
                complete?.Invoke();
        });
    }

    public void OnNewWorldBtnClicked()
    {
        if (!KeyProgress.ToNextWorld().IsMet)
        {
            WorldUnlockDialog.Show(null).Forget();
            return;
        }

        // The last gift is opened before leaving. If it is already taken, the callback runs at
        // once.
        CheckFinalStageGift(() =>
        {
            int nextId = CurrentWorldConfig.world_id + 1;
            // Travels only to a world that exists and is unlocked: from world 2 it looks for world
            // 3, and otherwise lets the player choose on the world page.
            if (Map.WorldConfigs.Exists(world => world.world_id == nextId && world.IsWorldUnlocked()))
                GotoWorldWorld(nextId, null);
            else
                WorldChoosePage.Show().Forget();
        });
    }

    private void EnterStage(MapStageConfig stage, bool isInNewKitchen, Action? complete)
    {
        // A stage in the same kitchen, or in one that is not open yet, skips the presentation and
        // leaves the kitchen's lock as it is.
        if (isInNewKitchen && CurrentWorldConfig.GetDazizedCfg(stage.dazized_id) is { } kitchen && kitchen.IsDazizedOpened())
        {
            PresentKitchen(kitchen, () =>
            {
                kitchen.Unlock();
                Finish();
            });
        }
        else
        {
            Finish();
        }

        void Finish()
        {
            complete?.Invoke();
            Reveal(stage);
        }
    }

    /// <summary>
    /// Glides to the kitchen, plays the unlock animation, then shows the dialog, which is given
    /// closed as its callback. Input is blocked up to the dialog, which the player has to be able
    /// to use. The kitchen needs an entry in _cacheDazizedPositions, or the lookup throws.
    /// </summary>
    private void PresentKitchen(MapDazizedConfig kitchen, Action closed)
    {
        GlobalEventInterrupter.StarInterruptEvent();
        GlideTo(_cacheDazizedPositions[kitchen.dazized].Node, () => DazizedUnlockAnimationNode.ShowAnimation(() =>
        {
            GlobalEventInterrupter.StopInterruptEvent();
            DazizedUnlockDialog.Show(kitchen, closed).Forget();
        }).Forget());
    }

    private void Reveal(MapStageConfig? stage)
    {
        // The key count is put right first, since the box is drawn from it. The stage's markers
        // come before the special marks, which their redraw would wipe. Without a stage, only the
        // marks, box and kitchens are refreshed.
        CurrentWorldConfig.AdjustCurrentKeyCount();
        if (stage is not null)
            UpdateStage(stage, needAnimation: true);
        UpdateSpecialLevels();
        UpdateStageGiftBox();
        UpdateDazizedItems();
    }
}
