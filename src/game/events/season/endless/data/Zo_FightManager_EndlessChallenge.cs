namespace LadleLane.Game;

/// <summary>Chooses the kitchen and the level of the endless challenge. The kitchen is not saved: a launch starts in the same one.</summary>
public sealed class Zo_FightManager_EndlessChallenge : SingleTon<Zo_FightManager_EndlessChallenge>
{
    // Only older saves hold these.
    public const string KEY_ENDLESS_FW = "KEY_ENDLESS_FW";
    public const string KEY_ENDLESS_FK = "KEY_ENDLESS_FK";
    public const string KEY_ENDLESS_FL = "KEY_ENDLESS_FL";

    /// <summary>The kitchen of world 1 that every launch starts in.</summary>
    public const int StartKitchen = 2;

    private CF2_1? lvConfig;

    public int FightWorld { get; private set; }

    public int FightDazized { get; private set; }

    public int FightDazizedLv { get; private set; }

    public MapPosition LevelToPlay => new(FightWorld, FightDazized, GetUserLevel());

    private static List<CD0_GConfig> Kitchens => CD0_GConfig_Helper.Instance.GetConfigEndlessChallengeList();

    /// <summary>A kitchen that is not listed counts as the first.</summary>
    private int CurrentIndex => Math.Max(Kitchens.FindIndex(row => row.p1_vint == FightWorld && row.p2_vint == FightDazized), 0);

    public override void Init()
    {
        var store = GUserData.Instance.GetDataBase();
        FightWorld = Math.Max(store.ReadInt(KEY_ENDLESS_FW), 1);
        FightDazized = Math.Max(store.ReadInt(KEY_ENDLESS_FK), FightWorld == 1 ? StartKitchen : 1);
        FightDazizedLv = Math.Max(store.ReadInt(KEY_ENDLESS_FL), 1);
    }

    /// <summary>The level to play in this round, from 1 to 10.</summary>
    public int GetUserLevel() =>
        Math.Max(EndlessChallengeDataManager.Instance.GetCurrentPassLevelCount(), 0) % EndlessChallengeDataManager.LevelsPerRound + 1;

    /// <summary>
    /// The first row of the level number, whatever its star. Its random values are drawn once and kept while that number is
    /// asked for, the kitchen's tables loaded anew included, until another number is asked for or the row is forgotten.
    /// </summary>
    public CF2_1? GetLevelConfig(Zo_FightConfig fc, int lv)
    {
        if (lvConfig?.lv == lv)
            return lvConfig;

        lvConfig = lv > 0 ? fc.m_CF2_1_Level?.data.Find(row => row.lv == lv) : null;
        lvConfig?.Init();
        return lvConfig;
    }

    public void ResetLevelConfig() => lvConfig = null;

    /// <summary>Moves to any other kitchen, unless only one is listed.</summary>
    public void ChangeRandomDazized() => MoveOn(Chance.Range(1, Kitchens.Count));

    public void ChangeNextDazized() => MoveOn(1);

    /// <summary>Whether there is a kitchen to play in; a refresh draws another.</summary>
    public bool StartAct(bool refresh = false)
    {
        if (!HasKitchens())
            return false;

        if (refresh)
            ChangeRandomDazized();
        return true;
    }

    private static bool HasKitchens()
    {
        if (Kitchens.Count == 0)
            ZoDebug.LogError("无尽挑战活动配置，没有配置餐厅，请检查配置表");
        return Kitchens.Count > 0;
    }

    private void MoveOn(int steps)
    {
        if (!HasKitchens())
            return;

        var row = Kitchens[(CurrentIndex + steps) % Kitchens.Count];
        (FightWorld, FightDazized) = (row.p1_vint, row.p2_vint);
    }
}
