namespace LadleLane.Game;

/// <summary>Something that lives in the running level and reaches the rest of it through the flow controller.</summary>
public abstract class LevelEntity
{
    protected static Zo_FightManager Flow => Zo_FightManager.Instance;

    protected static Zo_FightDataManager? Rules => Flow.FightData;

    protected static Zo_FightConfig? Tables => Flow.FightConfig;

    protected static CF9.Helper? Scripts => Tables?.m_VisualConfig;

    protected static Zo_FightMono? Shell => Flow.FightMono;

    protected static bool Boosted(int booster) => Rules?.IsUsingItem(booster) == true;
}
