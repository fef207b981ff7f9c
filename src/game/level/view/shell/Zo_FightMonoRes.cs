namespace LadleLane.Game;

/// <summary>The templates that all kitchens share: customers, cooking bars, effects and the order bubble's dish slot.</summary>
public sealed class Zo_FightMonoRes : Component
{
    private const float EffectDepth = -20;

    /// <summary>The effects that play once, with as many copies as play at the same time in a busy kitchen.</summary>
    private static readonly (string Name, int Copies)[] _oneShots =
    [
        ("eff_bling", 4), ("eff_star3", 3), ("eff_star4", 3), ("eff_star2", 2), ("eff_heart", 2), ("eff_face", 2), ("eff_star1", 1),
        ("FoodTrashEffect", 2),
    ];

    /// <summary>
    /// Badges of a combo overlap when dishes are served quickly: a badge stays three seconds, so a chain's badges of three,
    /// four and five are up together when its dishes come within a second and a half, and the next chain's first joins
    /// them when five dishes come within the three seconds. Four copies last while dishes come half a second apart; a
    /// fifth, made in play, costs that frame the copy and its animator's first clips.
    /// </summary>
    private const int ComboCopies = 4;

    public List<Node> m_ListCustomers = [];
    public List<Node> m_ListProgressbar = [];
    [ZoUIObject("Prefab/orderItem")] public Node? OrderItemTemplate;
    public List<Node> m_ListEffect = [];

    /// <summary>Templates whose children fill the three lists.</summary>
    public Node? CustomerShelf, ProgressbarShelf, EffectShelf;

    /// <summary>The one-shot effects and the combo badges, made while the level loads.</summary>
    public EffectPool Effects { get; } = new();

    public static Node? PlayEffectOnce(string name, Node target, float destorySeconds) =>
        PlayEffectOnce(name, target.Parent, target, destorySeconds);

    /// <summary>Plays an effect at the origin of <paramref name="parent"/>; the target does not move it.</summary>
    public static Node? PlayEffectOnce(string name, Node? parent, Node target, float destorySeconds)
    {
        if (LevelView.Shared is not { } shared || shared.GetEffectByName(name) is not { } template)
        {
            return null;
        }

        return shared.Effects.Play(template, parent, new Vector3(0, 0, EffectDepth), destorySeconds);
    }

    public static void PlayEffectOnceAndFollow(string name, Node target, float destorySeconds) =>
        PlayEffectOnce(name, target, destorySeconds)?.GetOrAddComponent<Zo_FightFollow>().Follow(target);

    /// <param name="combo">The template of the combo badge.</param>
    public void Init(Node? combo)
    {
        ZoUIObject.BindNode(this, Node);
        GetComponentInChildren<Zo_Fight_GM>(true)?.Node.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
        var home = new Node("IdleEffects", Node);
        home.SetActive(false);
        foreach (var (name, copies) in _oneShots)
        {
            if (GetEffectByName(name) is { } template)
            {
                Effects.Warm(template, copies, home);
            }
        }

        if (combo != null)
        {
            Effects.Warm(combo, ComboCopies, home);
        }
    }

    public Node? GetCustomerById(int id, out int rid)
    {
        rid = id;
        return LevelView.Named(m_ListCustomers, id);
    }

    public Node? GetRandomCustomer(out int rid)
    {
        var template = m_ListCustomers.Count > 0 ? m_ListCustomers[Chance.Range(0, m_ListCustomers.Count)] : null;
        rid = int.TryParse(template?.Name, out var id) ? id : 0;
        return template;
    }

    public Node? GetProgressbarByName(string name) => LevelView.Named(m_ListProgressbar, name);

    public Node? GetEffectByName(string name) => LevelView.Named(m_ListEffect, name);

    protected override void Tick() => Effects.Tick();

    protected override void Loaded()
    {
        m_ListCustomers.AddRange(CustomerShelf?.Children ?? []);
        m_ListProgressbar.AddRange(ProgressbarShelf?.Children ?? []);
        m_ListEffect.AddRange(EffectShelf?.Children ?? []);
    }
}
