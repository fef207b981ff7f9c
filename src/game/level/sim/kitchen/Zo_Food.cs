/*
 * Models one food as a clock and a set of flags that its slot reads and acts on. OnUpdate advances
 * m_CookingTime, and the progress and completion properties compare it with the recipe's time or
 * the spoiling time. FoodCooked and FoodOverCooked change what the food is through Become, which
 * restarts the clock for the next stage, and then bring the view up to date. Serving, discarding
 * and using up only set flags here; they do not detach the food from its slot.
 */
namespace LadleLane.Game;

/// <summary>A dish or ingredient in a cooking slot. The slot drives its stages and drops it once one of its flags is set.</summary>
public sealed partial class Zo_Food : LevelEntity
{
    private const int MaxInstanceId = 9999;
    private const int GuideCookoutMilliseconds = 2000;

    private static int _NextFoodInstanceId = 1;

    public int DeviceId, Id, Lv;
    public CF4? Cfg;
    public Zo_DeviceTool? m_DeviceTool;
    public CF5? m_Recipe;

    /// <summary>Milliseconds spent in the current stage.</summary>
    public int m_CookingTime;

    /// <summary>What the food was before it burnt; 0 if it has not.</summary>
    public int m_RestoreId;

    /// <summary>The length of a scripted first stage, in milliseconds.</summary>
    public float Cooking1TimeSeconds;
    public int Visual_CookMileseconds;

    /// <summary>A booster cut the scripted cooking short.</summary>
    public bool Visual_ItemEffect;

    private Action? m_TouchOnceAction, m_TouchOnceActionError;

    public Zo_Food()
    {
        InstanceId = _NextFoodInstanceId;
        // Ids run from 1 to 9999 and then repeat: 9999 % 9999 + 1 gives 1, so 0 is never handed
        // out.
        _NextFoodInstanceId = _NextFoodInstanceId % MaxInstanceId + 1;
    }

    public int InstanceId { get; }

    /// <summary>The super cooker holds the clock of the second stage at 0.</summary>
    public bool SuperCookFlag { get; set; }

    public float GuideSpeedup { get; set; } = 1;

    /// <summary>A tutorial keeps the food in its slot although it is flagged.</summary>
    public bool GuideDestory { get; set; }

    public bool IsDestoryFlag { get; private set; }
    public bool IsServeFlag { get; private set; }
    public bool IsDiscardFlag { get; private set; }

    /// <summary>Used up, served or thrown away.</summary>
    public bool IsGone => IsDestoryFlag || IsServeFlag || IsDiscardFlag;

    public bool CanServe => !IsGone && Cfg is { s: 1 } or { ServeFoodId: > 0 };
    public bool CanDiscard => !IsGone && Cfg?.t == 1;

    public CF5? Recipe => m_Recipe;
    public bool CanCooking1 => m_Recipe?.ts1 > 0;
    public bool CanCooking2 => Cfg?.d > 0;
    public float Cooking1Time => m_Recipe?.ts1 ?? Cooking1TimeSeconds;
    /// <summary>
    /// Without a recipe the stage counts as complete at once, although Cooking1Progress reads 0.
    /// </summary>
    public bool IsCooking1Completed => m_Recipe == null || m_CookingTime >= m_Recipe.ts1;
    public bool IsCooking2Completed => m_CookingTime >= Cooking2Time;
    public float Cooking1Progress => m_Recipe == null ? 0 : PercentOf(m_Recipe.ts1);
    public float Cooking2Progress => Cooking2Time is { } length ? PercentOf(length) : 0;

    /// <summary>
    /// Null without rules; the comparison in IsCooking2Completed is then false, so the food does
    /// not spoil.
    /// </summary>
    private static int? Cooking2Time => Rules?.Cook2TimeSeconds * 1000;

    public bool Visual_IsCooking1Completed(int mileseconds) => m_CookingTime >= mileseconds;

    public float Visual_Cooking1Progress(int cookTime) => cookTime <= 0 ? 0 : PercentOf(cookTime);

    public void SetRecipe(CF5? recipe)
    {
        m_Recipe = recipe;
        m_CookingTime = 0;
    }

    public void ChangeFood(int id, int foodCount)
    {
        // Dropped first, as it belonged to the former food and would still answer CanCooking1 and
        // Cooking1Time.
        m_Recipe = null;
        Become(id);
        OnUpdateMonoFood(true, null, foodCount, true);
    }

    public void Visual_ChangeFood(int id, int foodCount)
    {
        m_Recipe = null;
        Become(id);
        m_TriggerPlayParticalEffect = Visual_ItemEffect;
        OnUpdateMonoFood(false, null, foodCount, true);
        Visual_PlaySound();
    }

    /// <summary>Turns a spoilt food back into the first food that spoils into it.</summary>
    public void ChangeFoodProgress1()
    {
        // Only Id, Cfg and the clock change here; the next view refresh notices the differing id
        // and replaces the view.
        if (Tables?.m_CF4_Food?.data.Find(row => row.d == Id) is { } fresh)
            Become(fresh.id);
    }

    public void OnUpdate(float dt)
    {
        if (IsDiscardFlag)
            return;
        OnRefreshFoodObject(false);
        if (SuperCookFlag)
        {
            m_CookingTime = 0;
            return;
        }
        GuideSpeedup = Math.Max(GuideSpeedup, 1);
        // Whole milliseconds only: a frame of 0.0167 s adds 16, or 33 at double speed.
        m_CookingTime += (int)(dt * 1000 * GuideSpeedup);
    }

    public void OnUpdatePause(float dt) => OnRefreshFoodObject(false);

    public void FoodCooked(bool playScaleEffectm, bool playParticalEff)
    {
        m_TriggerPlayParticalEffect |= playParticalEff;
        m_RestoreId = 0;
        // Become leaves m_Recipe in place because the view update below still needs its td to
        // deliver the result to another device.
        if (m_Recipe != null)
            Become(m_Recipe.fr);
        SuperCookFlag = Boosted(ItemId.SuperCooker);
        OnUpdateMonoFood(playScaleEffectm || m_Recipe is null or { td: > 0 }, m_Recipe, 1, false);
    }

    public void FoodOverCooked()
    {
        if (Cfg != null)
        {
            // Saved before Become overwrites Id, so that ResetCooking2Progress can bring the
            // unburnt food back.
            m_RestoreId = Id;
            Become(Cfg.d);
        }
        OnUpdateMonoFood(false, null, 1, false);
        var onBurnt = m_TouchOnceActionError;
        // Cleared before the call, so an action that registers a successor does not have it wiped.
        m_TouchOnceActionError = null;
        onBurnt?.Invoke();
    }

    /// <summary>Restarts the second stage, undoing the burning if it came to that.</summary>
    public void ResetCooking2Progress()
    {
        if (m_RestoreId > 0)
            ChangeFood(m_RestoreId, 1);
        m_RestoreId = 0;
        m_CookingTime = 0;
    }

    public void SetCooking2ProgressGuideCookout()
    {
        // Leaves two seconds at normal speed: a 10 s stage jumps to 8000. A stage under two
        // seconds gives a negative clock, which PercentOf shows as 0.
        if (Cooking2Time is { } length)
            m_CookingTime = length - GuideCookoutMilliseconds;
    }

    public void EnableGuideSpeed(float scale) => GuideSpeedup = scale;

    public void TriggerServe() => IsServeFlag = true;

    public bool TriggerDiscard()
    {
        if (Cfg?.t != 1)
            return false;
        IsDiscardFlag = true;
        return true;
    }

    /// <summary>Uses up one unit.</summary>
    public void TriggerDestory() => Visual_MinusCount(1);

    public void Visual_MinusCount(int count)
    {
        // Taking 1 from a stack of 3 leaves 2; taking the last unit, or more than there are, flags
        // the whole food instead.
        if (m_FoodObject is { Stackable: true } view && count < view.StackCount)
            SetUnits(view.StackCount - count);
        else
            IsDestoryFlag = true;
    }

    public void SetTouchActionOnce(Action? action, bool all = false)
    {
        m_TouchOnceAction = action;
        if (m_DeviceTool == null)
            return;
        if (all && m_DeviceTool.m_Device != null)
            m_DeviceTool.m_Device.TouchActionOnceAll = true;
        // The slot gets OnTouchAction rather than the action itself, so a tap also cancels the
        // pending burnt action. A food without a slot merely keeps its action.
        m_DeviceTool.SetTouchActionOnce(OnTouchAction);
    }

    public void SetTouchActionOnceError(Action? action) => m_TouchOnceActionError = action;

    public void OnTouchAction()
    {
        var action = m_TouchOnceAction;
        m_TouchOnceAction = null;
        m_TouchOnceActionError = null;
        action?.Invoke();
    }

    public void OnSimTouchDown() => m_DeviceTool?.OnSimTouchDown();

    private void Become(int id)
    {
        Id = id;
        Cfg = Tables?.GetFoodCfgById(id);
        m_CookingTime = 0;
    }

    /// <summary>
    /// Runs from 0 to 100: 1500 of 6000 gives 25. A zero length returns 100 before the division is
    /// reached.
    /// </summary>
    private float PercentOf(int length) => m_CookingTime < 0 ? 0 : m_CookingTime >= length ? 100 : m_CookingTime * 100f / length;
}
