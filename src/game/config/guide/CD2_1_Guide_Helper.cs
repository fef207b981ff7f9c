/*
 * Keeps the tutorial rows as a list and by step id gt; until CacheData has run, the list is empty
 * and lookups give null.
 */
namespace LadleLane.Game;

/// <summary>The tutorial table by step id.</summary>
public sealed class CD2_1_Guide_Helper : ZoSingleton<CD2_1_Guide_Helper>
{
    private Dictionary<int, CD2_1_Guide> m_Cached_CD10_Guide = [];

    public List<CD2_1_Guide> data { get; private set; } = [];

    public void CacheData(CD2_1_Guide_Asset asset)
    {
        data = asset.data;
        // ToDictionary throws on a repeated gt, so DistinctBy first keeps one row for each.
        m_Cached_CD10_Guide = data.DistinctBy(row => row.gt).ToDictionary(row => row.gt);
    }

    public CD2_1_Guide? GetCD10_GuideById(int gt) => m_Cached_CD10_Guide.GetValueOrDefault(gt);
}
