namespace LadleLane.Game;

// The food's view, which also keeps the number of units in a stack.
public sealed partial class Zo_Food
{
    private const string StackSizeParam = "sc";

    public Zo_MonoFood? m_FoodObject;

    private bool m_TriggerPlayParticalEffect;

    public int Units => m_FoodObject?.StackCount ?? 1;

    public bool HasStackRoom => m_FoodObject is { Stackable: true } && Units < GetMaxSize();

    /// <summary>How high a stackable food stacks with the kitchen's present upgrades.</summary>
    public static int MaxSize(Zo_FightConfig? tables, int foodId) => Math.Max(tables?.GetDynamicParamInt(StackSizeParam, foodId) ?? 1, 1);

    public int GetMaxSize() => MaxSize(Tables, Id);

    public void SetUnits(int units)
    {
        if (m_FoodObject == null)
            return;
        m_FoodObject.StackCount = units;
        m_FoodObject.Init(null);
    }

    public void Visual_PlaySound()
    {
        if (Cfg?.cs > 0)
            ZoDazizedSoundsManager.Play(Cfg.cs, Cfg.cs1 == 1);
    }

    public void PlayStars()
    {
        if (m_FoodObject != null)
            Zo_FightMonoRes.PlayEffectOnceAndFollow("eff_star4", m_FoodObject.Node, 1);
    }

    /// <summary>Hands the view back to the level's kept views.</summary>
    public void OnDestory()
    {
        if (m_FoodObject.IsAlive())
        {
            if (Shell is { } shell)
                shell.FoodViews.Return(m_FoodObject);
            else
                m_FoodObject.Node.Destroy();
        }
        m_FoodObject = null;
    }

    public void OnRefreshFoodObject(bool ani)
    {
        if (Cfg != null && Id > 0 && Id != Cfg.id)
            Cfg = Tables?.GetFoodCfgById(Id);
        if (!IsDiscardFlag)
            OnUpdateMonoFood(ani, null, 1, false);
    }

    /// <summary>Brings the view up to date. With a recipe that names a target device, the result goes there instead.</summary>
    public void OnUpdateMonoFood(bool playAniEffect, CF5? recipe, int foodCount, bool update)
    {
        if (m_FoodObject != null && m_FoodObject.Id != Id)
            OnDestory();
        if (recipe?.td > 0)
        {
            Deliver(recipe);
            return;
        }

        bool isNew = m_FoodObject == null;
        if (!isNew && !update)
            return;
        if (m_DeviceTool?.m_ToolObject?.Storage is not { } storage || Shell is not { m_FightLvMono: { } kitchen } shell)
            return;
        var kind = shell.FoodViews.KindOf(Id, kitchen);
        if ((m_FoodObject ??= CreateView(kind, storage.Node, shell)) is not { } view)
            return;

        view.StackCount = foodCount;
        view.Init(kind.Sides);
        if (playAniEffect)
            view.PlayDrop();
        view.Node.SetActive(true);
        view.ShowEffect();
        if (isNew)
            Rules?.PlayFoodSound(Id);
        if (m_TriggerPlayParticalEffect)
            PlayStars();
        m_TriggerPlayParticalEffect = false;
    }

    private void Deliver(CF5 recipe)
    {
        if (recipe.td == DeviceId)
        {
            ChangeFood(recipe.fr, 1);
        }
        else if (Rules?.GetDeviceById(recipe.td) is { } target)
        {
            if (target.CanStorageFood(recipe.fr))
                target.AddFood(recipe.fr, Math.Max(recipe.frc, 1), m_TriggerPlayParticalEffect);
            TriggerDestory();
        }
    }

    /// <summary>
    /// The frame of a food's view, and the side dishes it shows: that of the food whose look the scripts say it inherits, with
    /// the sides they name, or else its own.
    /// </summary>
    public static (Node? Frame, List<int>? Sides) FrameOf(int id, Zo_FightLvMono kitchen)
    {
        var scripts = Tables?.m_VisualConfig;
        if (scripts?.GetVisualFoodExtends(id) is not { p2: > 0 } rule)
            return (kitchen.GetFoodById(id), null);
        var frame = kitchen.GetFoodById(rule.p2);
        if (frame == null)
            ZoDebug.LogError($"[可视化配置][{Tables?.WorldId}-{Tables?.DazizedId}]食物ID:{rule.p1}继承的{rule.p2} 未找到对应的预制体");
        return frame == null ? (kitchen.GetFoodById(id), null) : (frame, scripts.GetVisualFoodExtendList(id));
    }

    /// <summary>The effect that a food's row names, shown on its view; a name the level lacks is reported.</summary>
    public static Node? EffectOf(int id, CF4? row, Zo_FightMonoRes? resources)
    {
        if (string.IsNullOrEmpty(row?.cef) || resources == null)
            return null;
        var template = resources.GetEffectByName(row.cef);
        if (template == null)
            ZoDebug.LogWarning($"食物{id},特效配置[{row.cef}]不存在");
        return template;
    }

    private Zo_MonoFood? CreateView(FoodViews.Kind kind, Node storage, Zo_FightMono shell)
    {
        if (kind.Frame is not { } frame)
            return null;
        var view = shell.FoodViews.Take(Id, frame, kind.Effect, storage);
        view.Bind(this);
        return view;
    }
}
