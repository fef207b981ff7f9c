namespace LadleLane.Game;

// The food's view, which also keeps the number of units in a stack.
public sealed partial class Zo_Food
{
    private const string StackSizeParam = "sc";
    private const float EffectFollowTick = 0.1f;

    private static readonly Vector3 _inFrontOfFood = new(0, 0, -20);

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

    public void OnDestory()
    {
        if (m_FoodObject.IsAlive())
            m_FoodObject.Node.Destroy();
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
        if (m_DeviceTool?.m_ToolObject?.Storage is not { } storage || Shell?.m_FightLvMono is not { } kitchen)
            return;
        var inherited = InheritedFrame(kitchen);
        if ((m_FoodObject ??= CreateView(inherited ?? kitchen.GetFoodById(Id), storage.Node)) is not { } view)
            return;

        view.StackCount = foodCount;
        view.Init(inherited == null ? null : Scripts?.GetVisualFoodExtendList(Id));
        if (playAniEffect && view.GetComponent<Zo_MonoFoodAni>() == null)
            view.Node.AddComponent<Zo_MonoFoodAni>().Init();
        view.Node.SetActive(true);
        OnPlayEffect(view);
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

    /// <summary>The frame of the food whose look the scripts say this one inherits, if any.</summary>
    private Node? InheritedFrame(Zo_FightLvMono kitchen)
    {
        if (Scripts?.GetVisualFoodExtends(Id) is not { p2: > 0 } rule)
            return null;
        var frame = kitchen.GetFoodById(rule.p2);
        if (frame == null)
            ZoDebug.LogError($"[可视化配置][{Tables?.WorldId}-{Tables?.DazizedId}]食物ID:{rule.p1}继承的{rule.p2} 未找到对应的预制体");
        return frame;
    }

    private Zo_MonoFood? CreateView(Node? frame, Node storage)
    {
        if (frame == null)
            return null;
        var view = LevelView.Spawn(frame, storage, $"{Id}").GetOrAddComponent<Zo_MonoFood>();
        view.Id = Id;
        view.Bind(this);
        return view;
    }

    private void OnPlayEffect(Zo_MonoFood view)
    {
        Cfg ??= Tables?.GetFoodCfgById(Id);
        if (string.IsNullOrEmpty(Cfg?.cef) || Shell?.m_FightResource_Public is not { } resources)
            return;
        if (resources.GetEffectByName(Cfg.cef) is not { } template)
        {
            ZoDebug.LogWarning($"食物{Id},特效配置[{Cfg.cef}]不存在");
            return;
        }
        var effect = LevelView.Spawn(template, view.Node);
        effect.LocalPosition = _inFrontOfFood;
        effect.SetActive(true);
        var follow = effect.AddComponent<Zo_FightFollow>();
        follow.m_Target = view.Node;
        follow.UpdateTick = EffectFollowTick;
    }
}
