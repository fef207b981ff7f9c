using static LadleLane.Game.Zo_DeviceTool_Status;

namespace LadleLane.Game;

/// <summary>A cooking slot of a device: it holds one food and takes it through its stages.</summary>
public sealed partial class Zo_DeviceTool : LevelEntity
{
    /// <summary>Not 0 while a travelling figure drives the slot's state, which then survives being empty.</summary>
    public int m_SpecialAnimationStatus;

    public Zo_Food? m_Food;

    /// <summary>The slot is reserved and counts as holding a food.</summary>
    public bool StorageFoodFlag;

    public Zo_Device? m_Device;
    public Zo_MonoDeviceTool? m_ToolObject;

    /// <summary>The length of the scripted cooking on this slot, in milliseconds.</summary>
    public int m_CookingTime;

    private readonly Zo_DeviceToolProgressbar m_Progressbar = new();
    private Action? m_TouchOnceAction;

    public Zo_DeviceTool_Status Status { get; set; }

    public bool HaveStorage => m_ToolObject?.Storage != null;
    public bool IsFreeStorage => HaveStorage && !HaveFood();
    public Zo_Food? GetFood => m_Food;
    public int GetFoodId => m_Food?.Id ?? 0;
    public int DeviceId => m_Device?.Id ?? 0;
    public int Order => m_ToolObject?.m_Order ?? 0;
    public bool IsIdle => Status == Idle;
    public bool Visual_IsIdle => IsIdle;
    public bool Visual_IsCooking1Done => Status == Cooking1_Done;

    public bool HaveFood() => StorageFoodFlag || m_Food != null;

    public bool HaveFood(int foodId) => m_Food?.Id == foodId;

    public void Bind(Zo_MonoDeviceTool view)
    {
        m_ToolObject = view;
        view.m_DeviceTool = this;
        m_Progressbar.Init(view.Progressbar);
    }

    public void OnStartCookingNewFood(Zo_Food food, CF5? recipe)
    {
        Take(food, Cooking1);
        m_ToolObject?.OnOnCheckAnimation1();
        food.OnRefreshFoodObject(false);
        FitCookingAnimation(food, recipe?.ts1 ?? 0);
    }

    public void OnStorageFood(Zo_Food food)
    {
        Take(food, Cooking1_DonePre);
        food.OnRefreshFoodObject(true);
    }

    public void OnChangeFood(int targetId)
    {
        if (m_Food == null)
            return;
        m_Food.ChangeFood(targetId, 1);
        OnStorageFood(m_Food);
    }

    /// <summary>Cooks a new food for a script, in place of whatever the slot held.</summary>
    public bool Visual_OnCookFood(int foodId, int fLv, CF4? fcfg, int mileseconds)
    {
        if (foodId <= 0)
            return false;
        m_Food?.OnDestory();
        var food = new Zo_Food { Id = foodId, Lv = Math.Max(fLv, 1), Cfg = fcfg, DeviceId = DeviceId };
        Take(food, Cooking1);
        food.OnRefreshFoodObject(false);
        return Visual_OnCookFood(mileseconds);
    }

    /// <summary>Cooks the slot's food again for a script.</summary>
    public bool Visual_OnCookFood(int mileseconds)
    {
        Status = Cooking1;
        if (m_Food is { } food)
        {
            m_ToolObject?.OnOnCheckAnimation1();
            food.Cooking1TimeSeconds = food.Visual_CookMileseconds = m_CookingTime = mileseconds;
            FitCookingAnimation(food, mileseconds);
            food.Visual_PlaySound();
        }
        return true;
    }

    /// <summary>Restarts the second stage, whichever <paramref name="status"/> is named; a burnt food comes back.</summary>
    public void RestFoodStatus(Zo_DeviceTool_Status status)
    {
        if (m_Food == null || Status is not (Cooking2 or Cooking2_Done))
            return;
        Status = Cooking2;
        m_Food.ResetCooking2Progress();
    }

    /// <summary>Only <see cref="Ready"/> may be set from outside.</summary>
    public void ChangeStatus(Zo_DeviceTool_Status status)
    {
        if (status == Ready)
            Enter(Ready);
    }

    public void ClearAction() => m_CookingTime = 0;

    public void HideProgressBar() => m_Progressbar.Hide();

    public void EnableGuideSpeed(float scale) => m_Food?.EnableGuideSpeed(scale);

    public bool OnGenerateFood(int foodId)
    {
        if (Rules?.OnGenerateNewFood(this, foodId) == null)
            return false;
        ZoDazizedSoundsManager.Play(SoundId.Cook);
        return true;
    }

    private static void FitCookingAnimation(Zo_Food food, int mileseconds)
    {
        if (mileseconds > 0)
            food.m_FoodObject?.GetComponentInChildren<Zo_FoodAni>()?.SetAnimationDuration(mileseconds);
    }

    private void Take(Zo_Food food, Zo_DeviceTool_Status status)
    {
        m_Food = food;
        food.m_DeviceTool = this;
        Status = status;
    }

    private void Enter(Zo_DeviceTool_Status status)
    {
        Status = status;
        HideProgressBar();
    }
}
