namespace LadleLane.Game;

/// <summary>
/// The effects that a level plays while the player cooks. They are read under the level's loading screen: the first
/// play of a sound would otherwise read its score in the middle of play, a frame that makes a few hundred kilobytes.
/// </summary>
internal static class LevelSounds
{
    /// <summary>Played by name when a served dish earns coins.</summary>
    public const string CoinEarned = "get_coin.mp3";

    /// <summary>Those that the level's code plays. The kitchen's foods name the rest in their table.</summary>
    private static readonly int[] _played =
    [
        SoundId.LevelStart, SoundId.LevelStartSecond, SoundId.Cook, SoundId.Serve, SoundId.FoodDiscarded, SoundId.DishCounted, SoundId.Like,
        SoundId.Combo3, SoundId.Combo4, SoundId.Combo5, SoundId.TimeRunningOut, Zo_FightTopTargetBar.LandingSound,
        SoundId.TreatUsed, SoundId.WandUsed, SoundId.CakeActive, SoundId.LevelWon,
        Zo_FightTopItemBufBar.ShowSound, Zo_FightTopItemBuf.LandingSound, ZoUIFightUsePropTip.UseSound,
    ];

    /// <summary>Reads the level's effects and those of the kitchen's foods.</summary>
    public static void Preload(Zo_FightConfig tables) =>
        ZoDazizedSoundsManager.Instance.Preload(_played.Concat(FoodSounds(tables)), [CoinEarned]);

    private static IEnumerable<int> FoodSounds(Zo_FightConfig tables) =>
        tables.m_CF4_Food?.data.Select(food => food.cs).Where(sound => sound > 0).Distinct() ?? [];
}
