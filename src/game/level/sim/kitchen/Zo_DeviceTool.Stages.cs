/*
 * Advances one cooking slot by a frame, from Idle through Cooking1 and Cooking1_Done to Cooking2
 * and Cooking2_Done. Its device calls OnUpdate, which hands scripted devices to OnVisualUpdate;
 * both drop a food that has gone before they branch on Status, then share UpdateCooked for the
 * later stages. OnUpdatePause replaces them while the level is held. Status and m_Food must agree,
 * so a cooking state without food returns to Idle through FallBack.
 */
using static LadleLane.Game.Zo_DeviceTool_Status;

namespace LadleLane.Game;

// The slot's state machine, in its fixed and its scripted form.
public sealed partial class Zo_DeviceTool
{
    /// <summary>
    /// A tutorial step on screen suspends the booster, so guided cooking takes its normal time.
    /// </summary>
    private static bool CooksInstantly => Boosted(ItemId.InstantCook) && !LevelTutorials.StepShowing;

    public void OnUpdate(Zo_FightConfig fd, float dt)
    {
        if (fd.IsScripted(DeviceId))
        {
            OnVisualUpdate(dt);
            return;
        }
        Refresh();
        if (Status == Idle)
            OnUpdate_Idle();
        else if (Status == Ready)
            OnUpdateItemAutoServe();
        else if (m_Food is not { } food)
            FallBack();
        else if (Status == Cooking1)
            OnUpdate_Cooking1(food, dt);
        else if (Status == Cooking1_DonePre)
            OnUpdate_Cooking1_DonePre(food, dt);
        else
            UpdateCooked(food, dt);
    }

    public void OnVisualUpdate(float dt)
    {
        Refresh();
        if (Status == Idle)
            ClearAction();
        else if (Status == Cooking1_DonePre)
            Status = Cooking1_Done;
        else if (m_Food is not { } food)
            FallBack();
        else if (Status == Cooking1)
            Visual_OnUpdate_Cooking1(food, dt);
        else
            UpdateCooked(food, dt);
    }

    /// <summary>
    /// Stage one and burning stand still here, but a finished food may still move from
    /// Cooking1_Done into Cooking2.
    /// </summary>
    public void OnUpdatePause(float dt)
    {
        DropGoneFood();
        if (Status == Cooking1_Done && m_Food != null)
            OnUpdate_Cooking1_Done(m_Food, dt);
        m_ToolObject?.OnUpdatePause(m_Food);
        if (m_Food == null)
            FallBack();
        else if (m_SpecialAnimationStatus == 0)
            m_Food.OnUpdatePause(dt);
    }

    private void Refresh()
    {
        DropGoneFood();
        m_ToolObject?.OnUpdate(m_Food);
    }

    /// <summary>
    /// A gone food with GuideDestory set stays in the slot until that flag clears.
    /// </summary>
    private void DropGoneFood()
    {
        if (m_Food is not { IsGone: true, GuideDestory: false })
            return;
        m_Food.OnDestory();
        m_Food = null;
    }

    /// <summary>
    /// While a special animation runs the slot keeps its state, so an idle update cannot start new
    /// food under it.
    /// </summary>
    private void FallBack()
    {
        if (m_SpecialAnimationStatus == 0)
            Enter(Idle);
    }

    private void OnUpdate_Idle()
    {
        if (m_Device?.Cfg is not { CreateFoodList: { } foods } row)
            return;
        if (row.CooksAlways)
        {
            // Foods are tried in table order, one call for each entry.
            foreach (int foodId in foods)
                OnGenerateFood(foodId);
        }
        else if (row.CooksUntilFull && Rules?.GetDeviceById(row.m1)?.CanStorageFood(0) == true)
        {
            // Reached only while device m1 has a free slot or a stack with room; the 0 passed
            // above is harmless because CanStorageFood ignores the id.
            GenerateFirstOf(foods);
        }
    }

    private void OnUpdate_Cooking1(Zo_Food food, float dt)
    {
        food.OnUpdate(dt);
        bool instant = CooksInstantly;
        if (!instant)
        {
            if (food.CanCooking1)
                UpdateProgressBarCooking1(food, dt, food.Cooking1Progress);
            if (!food.IsCooking1Completed)
                return;
        }
        // The second argument is true only if the booster cut short a real first stage, not for a
        // food that has none.
        food.FoodCooked(false, instant && food.CanCooking1);
        Enter(Cooking1_DonePre);
    }

    /// <summary>The food keeps its id here: the script that waits for this slot decides what it becomes.</summary>
    private void Visual_OnUpdate_Cooking1(Zo_Food food, float dt)
    {
        food.OnUpdate(dt);
        if (CooksInstantly)
        {
            // Or-ing keeps a mark set earlier; a food with zero cook time gets none.
            food.Visual_ItemEffect |= food.Visual_CookMileseconds > 0;
        }
        else if (!food.Visual_IsCooking1Completed(m_CookingTime))
        {
            UpdateProgressBarCooking1(food, dt, food.Visual_Cooking1Progress(m_CookingTime));
            return;
        }
        Enter(Cooking1_Done);
    }

    private void OnUpdate_Cooking1_DonePre(Zo_Food food, float dt)
    {
        food.OnUpdate(dt);
        // Holds DonePre for one update: a boosted food leaves Cooking1 in frame 1, reaches
        // Cooking1_Done in frame 2 and, if it can burn, Cooking2 in frame 3.
        Status = Cooking1_Done;
    }

    private void UpdateCooked(Zo_Food food, float dt)
    {
        // Serving may make the food gone, yet the stage below still runs on it; the slot lets go
        // of it at the next refresh.
        if (Status is Cooking1_Done or Cooking2 or Ready)
            OnUpdateItemAutoServe();
        if (Status == Cooking1_Done)
            OnUpdate_Cooking1_Done(food, dt);
        else if (Status == Cooking2)
            OnUpdate_Cooking2(food, dt);
        else if (Status is Cooking2_Done or Ready)
            food.OnUpdate(dt);
    }

    private void OnUpdate_Cooking1_Done(Zo_Food food, float dt)
    {
        food.GuideSpeedup = 1;
        food.OnUpdate(dt);
        // A food without a second stage waits in Cooking1_Done and cannot burn.
        if (!food.CanCooking2)
            return;
        // Burning is timed from zero, not from the time spent on stage one.
        food.m_CookingTime = 0;
        Enter(Cooking2);
    }

    private void OnUpdate_Cooking2(Zo_Food food, float dt)
    {
        food.OnUpdate(dt);
        if (food.SuperCookFlag)
        {
            if (food.CanCooking2)
                m_Progressbar.UpdateProgressBarCooking2SuperCook();
            return;
        }
        // Once set, the flag makes later updates return before the burn check, even if the booster
        // has since ended.
        food.SuperCookFlag = Boosted(ItemId.SuperCooker);

        // A script may have turned the food into one that keeps, and a food just served must not burn on its way out.
        if (!food.CanCooking2 || food.IsGone)
        {
            HideProgressBar();
            return;
        }
        m_Progressbar.OnUpdateCooking2(dt, food.Cooking2Progress);
        if (!food.IsCooking2Completed)
            return;
        food.FoodOverCooked();
        Enter(Cooking2_Done);
        Flow.OnTriggerCondition_烤糊(food);
    }

    /// <summary>
    /// ServeFood stands last because it acts: it is tried only when the food, booster and tutorial
    /// tests have passed.
    /// </summary>
    private bool OnUpdateItemAutoServe() =>
        m_Food is { CanServe: true } && Boosted(ItemId.AutoServe) && !LevelTutorials.StepShowing && Flow.ServeFood(m_Food);

    private void UpdateProgressBarCooking1(Zo_Food food, float dt, float percent)
    {
        m_Progressbar.OnUpdateCooking1(dt, percent);
        m_Progressbar.OnUpdateDebugText(food);
    }
}
