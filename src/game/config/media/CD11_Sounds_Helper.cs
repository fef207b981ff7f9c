/*
 * Indexes the sound rows by their gt column, not their id. CacheData fills the index, so GetSounds
 * returns null for everything before that; each call replaces the former index.
 */
namespace LadleLane.Game;

/// <summary>The sound table by sound id.</summary>
public sealed class CD11_Sounds_Helper : ZoSingleton<CD11_Sounds_Helper>
{
    private readonly Dictionary<int, CD11_Sounds> m_Cached_CD11_Sounds = [];

    public void CacheData(CD11_Sounds_Asset asset)
    {
        m_Cached_CD11_Sounds.Clear();
        foreach (var row in asset.data)
        {
            // The first row of a gt stays; later ones are only logged.
            if (GetSounds(row.gt) is { } held)
                Log.Error($"音效资源ID重复！{row.id},GT:{row.gt} -> {held.id},GT:{held.gt}");
            else
                m_Cached_CD11_Sounds.Add(row.gt, row);
        }
    }

    public CD11_Sounds? GetSounds(int sound) => m_Cached_CD11_Sounds.GetValueOrDefault(sound);

    public CD11_Sounds? GetSounds(Enum_CD11_Sounds_gt sound) => GetSounds((int)sound);
}
