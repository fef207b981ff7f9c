namespace LadleLane.Game;

/// <summary>What the level's views share: the way to the running level and a few node and timing routines.</summary>
internal static class LevelView
{
    public static Zo_FightDataManager? Rules => Zo_FightManager.Instance.FightData;

    public static CF2_1? Row => Rules?.m_LevelCfg;

    public static Zo_FightLvMono? Kitchen => Zo_FightManager.Instance.FightMono?.m_FightLvMono;

    public static Zo_FightMonoRes? Shared => Zo_FightManager.Instance.FightMono?.m_FightResource_Public;

    /// <summary>The kitchen's scripted device logic, if it has any.</summary>
    public static CF9.Helper? Script => Zo_FightManager.Instance.FightConfig?.m_VisualConfig;

    public static CF4? FoodRow(int foodId) => Zo_FightManager.Instance.FightConfig?.m_CF4_Food?.GetFoodById(foodId);

    /// <summary>The row of a food that is about to be drawn; a missing one is reported.</summary>
    public static CF4? RequireFoodRow(int foodId)
    {
        var row = FoodRow(foodId);
        if (row == null)
        {
            ZoDebug.LogError($"Zo_MonoFoodItem.Init, 无法找到食物ID:{foodId}的配置");
        }

        return row;
    }

    /// <summary>The level a food is drawn at: a food that the level does not know looks as at level 1.</summary>
    public static int FoodLookLevel(int foodId) => Math.Max(1, Rules?.GetFoodLvById(foodId) ?? 1);

    public static Node? Named(IReadOnlyList<Node?> templates, ReadOnlySpan<char> name)
    {
        for (int i = 0; i < templates.Count; i++)
        {
            if (templates[i] is { } template && name.SequenceEqual(template.Name))
            {
                return template;
            }
        }

        return null;
    }

    /// <summary>The template named by a number, found without writing the number out as a string.</summary>
    public static Node? Named(IReadOnlyList<Node?> templates, int id)
    {
        // The longest an int is written: a sign and ten digits.
        Span<char> digits = stackalloc char[11];
        return id.TryFormat(digits, out int written, provider: System.Globalization.CultureInfo.InvariantCulture)
            ? Named(templates, digits[..written])
            : null;
    }

    /// <summary>Copies a template to the origin of a parent, upright and at scale one.</summary>
    public static Node Spawn(Node template, Node? parent, string? name = null)
    {
        var node = template.Instantiate(parent);
        node.Name = name ?? template.Name;
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        return node;
    }

    public static void ClearChildren(Node? parent)
    {
        foreach (var child in parent?.Children.ToArray() ?? [])
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>
    /// The components on nodes that are switched on up to <paramref name="root"/>. Dishes are set up while the level itself is
    /// still inactive, so what lies above the root must not count.
    /// </summary>
    public static T[] SwitchedOn<T>(Node root) where T : Component =>
        [.. root.GetComponentsInChildren<T>(true).Where(component => IsSwitchedOn(component.Node, root))];

    public static void SetScale(Node? node, float scale) => node?.LocalScale = new Vector3(scale, scale, node.LocalScale.Z);

    /// <summary>One frame of a popped icon's way back to scale one.</summary>
    public static void ShrinkPop(Node? node)
    {
        const float ShrinkPerSecond = 2;
        if (node is { LocalScale.X: > 1 })
        {
            SetScale(node, Math.Max(1, node.LocalScale.X - ShrinkPerSecond * Time.Delta));
        }
    }

    /// <summary>Waits for a span of game time at the present time scale; while time stands still it does not wait.</summary>
    public static Task ScaledDelay(int milliseconds) =>
        Time.Scale > 0 ? ZoTask.Delay(ScaledMilliseconds(milliseconds)) : Task.CompletedTask;

    /// <summary>The whole real milliseconds a span of game time takes at the present time scale; none while time stands still.</summary>
    public static int ScaledMilliseconds(int milliseconds) => Time.Scale > 0 ? (int)(milliseconds / Time.Scale) : 0;

    public static async Task<Sprite?> LoadIcon(string? address) =>
        address == null ? null : await ZoGameResManager.LoadAssetAsync<Sprite>(address);

    /// <summary>The picture of a level's target: its own coin, or the like or the plate.</summary>
    public static async Task<Sprite?> LoadTargetIcon(Enum_CF2_1_t target) => target == LevelGoal.Coins
        ? Zo_FightManager.GetFightCoinIcon()
        : await LoadIcon(Zo_FightManager.GetTargetIconAddress(target));

    /// <summary>The whole seconds or the customers that are left.</summary>
    public static int ModeValue(Zo_FightDataManager rules) =>
        rules.m_LevelCfg?.m_enum == LevelGoal.TimeMode ? (int)rules.m_CurrentModeValueFloat : rules.m_RealModeValue;

    private static bool IsSwitchedOn(Node? node, Node root) =>
        node == null || node == root || (node.ActiveSelf && IsSwitchedOn(node.Parent, root));
}
