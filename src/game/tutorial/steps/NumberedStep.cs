namespace LadleLane.Game;

/// <summary>A scripted step of the first two kitchens. It says what it points at and, unless it ends its chain, what follows.</summary>
public abstract class NumberedStep(int id) : Zo_GuideFight
{
    protected const float ButtonSize = 260;

    private const float FirstPollSeconds = 0.1f;

    private float UpdateTick;

    protected static Zo_FightDataManager? Rules => Level.FightData;

    /// <summary>Milliseconds that the step before needs for its tap to take effect.</summary>
    protected virtual int LeadIn => 0;

    /// <summary>The food whose appearance completes the step.</summary>
    public virtual int AwaitedFood => 0;

    /// <summary>The row of the tutorial table that the step plays.</summary>
    public int Id => id;

    /// <summary>The device whose slot the step points at, if any.</summary>
    public virtual int PointedDevice => 0;

    /// <summary>The food the step points at, if any.</summary>
    public virtual int PointedFood => 0;

    /// <summary>The target must be tapped twice.</summary>
    protected virtual bool WantsDoubleTap => false;

    public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3) => m_GuideType = id;

    public sealed override async Task OnShow(Zo_Guide guide)
    {
        await ZoTask.Delay(LeadIn);
        await base.OnShow(guide);
        await Prepare();
        if (guide.CurrentStep != this)
            return;
        AddTargets();
        guide.ShowTarget(this, autoSize: true);
        if (WantsDoubleTap)
            guide.SetHandDoubleTouch();
    }

    public override void OnUpdate(Zo_Guide guide, float dt)
    {
        UpdateTick += dt;
        Completed |= AwaitedFood > 0 && UpdateTick > FirstPollSeconds && Rules?.FindFood(AwaitedFood) != null;
    }

    public override bool OnTouchAuto(Zo_Guide guide) => !WantsDoubleTap;

    public override void OnNext(Zo_Guide guide) => Finish();

    protected static bool StartIf<T>(bool isDue, object? param1 = null, object? param2 = null) where T : NumberedStep, new()
    {
        if (!isDue || Zo_Guide.Instance == null)
            return false;
        Zo_Guide.ShowSync<T>(param1, param2);
        return true;
    }

    /// <summary>Spares the player the wait for a drink.</summary>
    protected static void HurryDrinks()
    {
        const float Speed = 10;
        if (Rules?.FindDeviceTool(TaughtDevice.Drinks) is { } slot)
            slot.EnableGuideSpeed(Speed);
        else
            ZoDebug.LogError($"找不到设备{TaughtDevice.Drinks}");
    }

    protected static void Then<T>() where T : NumberedStep, new() => Zo_Guide.ShowSync<T>();

    /// <summary>Sets the scene before the targets are measured.</summary>
    protected virtual Task Prepare() => Task.CompletedTask;

    protected abstract void AddTargets();

    protected Node Hud(string path, string label = "target_icon") =>
        Require(Require(Level.FightMono, "找不到Zo_FightMono").Node.Find(path), $"找不到引导配置数据{label}:{TypeName}");
}
