/*
 * Finds a step's placement row by its id, the first match winning, and can add a blank one.
 */
namespace LadleLane.Game;

/// <summary>The data asset that places the guide for each step.</summary>
public sealed class ZoGuideScriptData : Asset
{
    public const string AssetAddress = "Assets/Dazized/CD/Assets/GuideData";

    public List<ZoGuideScript_Data> m_Data = [];

    public ZoGuideScript_Data? GetData(int gtId) => m_Data.Find(row => row.m_GuideGtId == gtId);

    public ZoGuideScript_Data GetOrCreateData(int gtId)
    {
        // Rows without a positive id go first, so asking for id 0 twice gives two different rows.
        m_Data.RemoveAll(row => row.m_GuideGtId <= 0);
        if (GetData(gtId) is not { } found)
            m_Data.Add(found = new ZoGuideScript_Data { m_GuideGtId = gtId });
        return found;
    }
}
