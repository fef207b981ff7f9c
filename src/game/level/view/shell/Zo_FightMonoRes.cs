namespace LadleLane.Game;

/// <summary>The templates that all kitchens share: customers, cooking bars, effects and the order bubble's dish slot.</summary>
public sealed class Zo_FightMonoRes : Component
{
    private const float EffectDepth = -20;

    public List<Node> m_ListCustomers = [];
    public List<Node> m_ListProgressbar = [];
    [ZoUIObject("Prefab/orderItem")] public Node? OrderItemTemplate;
    public List<Node> m_ListEffect = [];

    /// <summary>Templates whose children fill the three lists.</summary>
    public Node? CustomerShelf, ProgressbarShelf, EffectShelf;

    public static Node? PlayEffectOnce(string name, Node target, float destorySeconds) =>
        PlayEffectOnce(name, target.Parent, target, destorySeconds);

    /// <summary>Plays an effect at the origin of <paramref name="parent"/>; the target does not move it.</summary>
    public static Node? PlayEffectOnce(string name, Node? parent, Node target, float destorySeconds)
    {
        if (LevelView.Shared?.GetEffectByName(name) is not { } template)
        {
            return null;
        }

        var effect = LevelView.Spawn(template, parent);
        effect.LocalPosition = new Vector3(0, 0, EffectDepth);
        effect.SetActive(true);
        effect.Destroy(destorySeconds);
        return effect;
    }

    public static void PlayEffectOnceAndFollow(string name, Node target, float destorySeconds) =>
        PlayEffectOnce(name, target, destorySeconds)?.AddComponent<Zo_FightFollow>().m_Target = target;

    public void Init()
    {
        ZoUIObject.BindNode(this, Node);
        GetComponentInChildren<Zo_Fight_GM>(true)?.Node.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
    }

    public Node? GetCustomerById(int id, out int rid)
    {
        rid = id;
        return LevelView.Named(m_ListCustomers, $"{id}");
    }

    public Node? GetRandomCustomer(out int rid)
    {
        var template = m_ListCustomers.Count > 0 ? m_ListCustomers[Chance.Range(0, m_ListCustomers.Count)] : null;
        rid = int.TryParse(template?.Name, out var id) ? id : 0;
        return template;
    }

    public Node? GetProgressbarByName(string name) => LevelView.Named(m_ListProgressbar, name);

    public Node? GetEffectByName(string name) => LevelView.Named(m_ListEffect, name);

    protected override void Loaded()
    {
        m_ListCustomers.AddRange(CustomerShelf?.Children ?? []);
        m_ListProgressbar.AddRange(ProgressbarShelf?.Children ?? []);
        m_ListEffect.AddRange(EffectShelf?.Children ?? []);
    }
}
