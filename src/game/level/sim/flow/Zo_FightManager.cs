namespace LadleLane.Game;

/// <summary>The level flow controller: builds a level, decides each frame whether it runs, and hands its result on.</summary>
public sealed partial class Zo_FightManager
{
    /// <summary>Screens narrower than this many times their height get the tablet layout.</summary>
    private const float PadAspectBelow = 1.512f;

    private static readonly Zo_CustomerPosCfg Cfg_IPhone = new Zo_CustomerPosCfgIPhone(), Cfg_IPad = new Zo_CustomerPosCfgPad();

    public Zo_FightLevelParams m_LevelParams = new();
    public LevelType m_LevelType;
    public int m_WorldId, m_DazizedId, m_Level, m_Star;
    public Zo_FightConfig? m_FightConfig;
    public Zo_FightDataManager? m_DataManager;
    public Zo_FightMono? m_FightMono;
    public MapLevelConfig? m_MapLevelConfig;
    public bool m_FightWin, m_IsBlueLevel;

    /// <summary>The pass score this level pays, and the lowered score that replaces it.</summary>
    public int GoldenTicketCurrentGetScore, GoldenTicketCurrentGetScoreDesc;

    static Zo_FightManager() => Loop.Resetting += () =>
    {
        Instance = new Zo_FightManager();
        m_LevelLoseCount.Clear();
        LoseDoneGuideAction = Zo_ActFightDropContainer.IsBlueLevel = Zo_Customer.PausePatience = false;
    };

    public static Zo_FightManager Instance { get; private set; } = new();

    public static bool IsPad => (float)Screen.Width / Screen.Height < PadAspectBelow;

    /// <summary>The layout chosen at the last level start.</summary>
    public static Zo_CustomerPosCfg CustomerScaleConfig { get; private set; } = Cfg_IPhone;

    public Zo_FightLevelParams LevelParams => m_LevelParams;
    public LevelType LevelTypeD => m_LevelType;
    public int WorldId => m_WorldId;
    public int DazizedId => m_DazizedId;
    public int Level => m_Level;
    public int Star => m_Star;
    public Zo_FightConfig? FightConfig => m_FightConfig;
    public Zo_FightDataManager? FightData => m_DataManager;
    public Zo_FightMono? FightMono => m_FightMono;
    public MapLevelConfig? MapLevelConfig => m_MapLevelConfig;

    /// <summary>One of a new player's first two levels, which cost no stamina and cannot be paused.</summary>
    public bool IsOpeningLevel => IsOpening(m_WorldId, m_DazizedId, m_Level, m_Star);

    /// <summary>Whether that level and star is one of a new player's first two levels.</summary>
    public static bool IsOpening(int worldId, int dazizedId, int level, int star) => worldId <= 1 && dazizedId <= 1 && level <= 2 && star <= 1;

    /// <summary>The level's key in the level statistics.</summary>
    private int StatisticsKey => m_WorldId * 10000 + m_DazizedId * 1000 + m_Level;

    private static GUserData Player => GUserData.Instance;

    public static void InitScreen() => CustomerScaleConfig = IsPad ? Cfg_IPad : Cfg_IPhone;

    /// <summary>Swaps, in place, each chosen booster for its unlimited variant while the player has that.</summary>
    private static void PreferUnlimitedBoosters(List<int>? boosters)
    {
        for (int i = 0; i < boosters?.Count; i++)
        {
            if (Player.IsBaseItem(boosters[i]) && Player.HaveItemUnlimited(boosters[i], false))
                boosters[i] = Player.GetItemUnlimited(boosters[i]);
        }
    }

    private void DestroyLevelScenes()
    {
        foreach (var shell in Scene.FindComponents<Zo_FightMono>(true))
            shell.Node.Destroy();
        m_FightMono = null;
    }
}
