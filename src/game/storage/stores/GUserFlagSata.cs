/*
 * Reads integer flags through a dictionary in front of the database and writes them to both, while
 * level-finished marks are read from the database each time.
 */
namespace LadleLane.Game;

/// <summary>The store of integer flags and level-finished marks, "uflag.ndb".</summary>
public sealed class GUserFlagSata : PlayerStore<GUserFlagSata>
{
    private readonly Dictionary<Enum_CD0_GEnum_flags, int> m_CachedFlags = new(EnumComparer<Enum_CD0_GEnum_flags>.Instance);

    protected override string FileName => "uflag.ndb";

    /// <summary>The first answer is remembered, even when it was the default.</summary>
    public int GetFlag(Enum_CD0_GEnum_flags flags, int flagDefault = 0) =>
        m_CachedFlags.TryGetValue(flags, out var flag) ? flag : m_CachedFlags[flags] = GetDataBase().ReadInt($"{flags}", flagDefault);

    public void SetFlag(Enum_CD0_GEnum_flags flags, int flag) => GetDataBase().WriteInt($"{flags}", m_CachedFlags[flags] = flag);

    /// <summary>
    /// Stores 0 rather than deleting the key, so a caller's flagDefault no longer applies
    /// afterwards.
    /// </summary>
    public void ClearFlag(Enum_CD0_GEnum_flags flags) => SetFlag(flags, 0);

    public bool IsLevelFinished(int worldId, int dazizedId, int levelId, int starLevel) =>
        GetDataBase().ReadBool($"finished_{worldId}_{dazizedId}_{levelId}_{starLevel}");

    protected override void DropMemoryCopies() => m_CachedFlags.Clear();
}
