namespace LadleLane.Game;

/// <summary>The process-wide handle of level recordings; it keeps no state.</summary>
public sealed class Zo_FightRecordManager : SingleTon<Zo_FightRecordManager>;
