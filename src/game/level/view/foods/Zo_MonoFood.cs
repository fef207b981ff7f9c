namespace LadleLane.Game;

/// <summary>
/// The view of a food in a slot: a frame of items, each of which shows the look of one food id. A level keeps its views
/// (<see cref="FoodViews"/>), so one view shows many foods of its id in turn; <see cref="Renew"/> and <see cref="Park"/> make
/// each showing begin as a new copy of the template would.
/// </summary>
public sealed class Zo_MonoFood : Component
{
    private const float EffectFollowTick = 0.1f;

    private static readonly Vector3 _inFrontOfFood = new(0, 0, -20);

    public new int Id;
    public Zo_Food? m_Food;
    public bool Stackable;
    public int StackCount = 1;
    public List<Zo_MonoFoodItem> m_FoodItems = [];

    private bool _itemsKnown, _looksChanged = true;
    private LevelSprite[] _pictures = [];
    private CookingClip[] _clips = [];

    /// <summary>The drop with which the food lands in its slot.</summary>
    public Zo_MonoFoodAni? Drop { get; private set; }

    /// <summary>The effect that the food's row names, switched on while the food is shown.</summary>
    public Node? Effect { get; private set; }

    public void Bind(Zo_Food? food) => m_Food = food;

    /// <summary>Gives the view its drop and a copy of the effect of its food's row, both switched off.</summary>
    public void Equip(Node? effect)
    {
        Drop = Node.AddComponent<Zo_MonoFoodAni>();
        Drop.IsEnabled = false;
        Drop.Remember();
        if (effect == null)
            return;
        Effect = LevelView.Spawn(effect, Node);
        Effect.SetActive(false);
        var follow = Effect.AddComponent<Zo_FightFollow>();
        follow.m_Target = Node;
        follow.UpdateTick = EffectFollowTick;
    }

    /// <summary>Builds the looks; <paramref name="foodExtendsCfg"/> picks the side dishes shown.</summary>
    public void Init(List<int>? foodExtendsCfg = null)
    {
        if (foodExtendsCfg is { Count: > 0 })
        {
            foreach (var item in GetComponentsInChildren<Zo_MonoFoodItem>(true))
            {
                item.Node.SetActive(foodExtendsCfg.Contains(item.Id));
            }

            _itemsKnown = false;
        }

        if (!_itemsKnown)
        {
            m_FoodItems = [.. LevelView.SwitchedOn<Zo_MonoFoodItem>(Node)];
            _itemsKnown = true;
        }

        foreach (var item in m_FoodItems)
        {
            item.m_MonoFood = this;
            _looksChanged |= item.Init();
        }

        if (_looksChanged)
        {
            _pictures = GetComponentsInChildren<LevelSprite>(true);
            _clips = GetComponentsInChildren<CookingClip>(true);
            _looksChanged = false;
        }

        foreach (var picture in _pictures)
        {
            picture.Init();
        }
    }

    /// <summary>Starts the drop unless one is under way.</summary>
    public void PlayDrop()
    {
        if (Drop is { IsPlaying: false } drop)
            drop.Play();
    }

    /// <summary>Switches the effect on where a new one would start; one already showing goes on.</summary>
    public void ShowEffect()
    {
        if (Effect is not { ActiveSelf: false } effect)
            return;
        effect.LocalPosition = _inFrontOfFood;
        effect.GetComponent<Zo_FightFollow>()?.Restart();
        effect.SetActive(true);
    }

    /// <summary>Before the view shows a new food: what the last one left in its clips and touches is forgotten.</summary>
    public void Renew()
    {
        foreach (var clip in _clips)
        {
            clip.Unstretch();
        }

        Touches(Node, release: false);
    }

    /// <summary>When the food goes: the drop ends, the effect stops, and a slot swollen by a press on the food eases back.</summary>
    public void Park()
    {
        Drop?.Stop();
        Effect?.SetActive(false);
        Touches(Node, release: true);
        m_Food = null;
    }

    // A look may be given a tap area after it was shown, so they are sought afresh.
    private static void Touches(Node node, bool release)
    {
        if (node.GetComponent<Zo_MonoFoodItemTouch>() is { } touch)
        {
            if (release)
                touch.ReleaseLinked();
            else
                touch.ForgetPresses();
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            Touches(node.GetChild(i), release);
        }
    }
}
