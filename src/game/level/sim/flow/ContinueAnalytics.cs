/*
 * Turns one continue into up to three events, in this order: diamonds spent, item gained, item
 * used. The caller picks SecondChance or LevelEnd for the names and calls OVT_SendEvent_Item. Item
 * keys come from LevelAnalytics, and an item without a key gets no gain or use event.
 */
namespace LadleLane.Game;

/// <summary>Reports how a continue was paid for. The two kinds of offer differ only in the names they report under.</summary>
internal sealed record ContinueAnalytics(string AdPage, string DiamondSource, string ItemSource)
{
    public static readonly ContinueAnalytics SecondChance = new("vadcontinue", "use_gem_secondchance", "use_props_secondchance");
    public static readonly ContinueAnalytics LevelEnd = new("vadlost", "use_gem_fail", "use_props_fail");

    private static OVTPro_SGameEvent Events => OVTPro_SGameEvent.Instance;

    /// <summary>A free continue (<paramref name="diamond"/> below 0) is not reported.</summary>
    public void OVT_SendEvent_Item(int item, int count, int diamond, bool watchAd)
    {
        if (count <= 0 || diamond < 0)
            return;
        if (!watchAd && diamond > 0)
            OVT_SendEvent_UseDiamond(diamond);
        // An owned item (0 diamonds, no advertisement) was not gained now, so only its use is
        // reported. A price of 30 sends all three events, an advertisement the gain and the use.
        if (watchAd || diamond > 0)
            OVT_SendEvent_GetItem(item, count, watchAd);
        var use = LevelAnalytics.LevelEvent(ItemSource);
        if (OVT_AddParam(use, item, count))
            Events.SendEvent_ResourceUse(use);
    }

    /// <summary>
    /// Returns false and leaves the event untouched if the item has no key; the callers then do not
    /// send it.
    /// </summary>
    private static bool OVT_AddParam(OVTParam param, int item, int count)
    {
        if (LevelAnalytics.KeyOf(item) is not { } key)
            return false;
        param.AddParam(key, count).AddParam("res_type", key);
        return true;
    }

    private void OVT_SendEvent_UseDiamond(int diamond) =>
        Events.SendEvent_ResourceUse(LevelAnalytics.LevelEvent(DiamondSource).AddParam("res_type", "gem").AddParam("gem", diamond));

    private void OVT_SendEvent_GetItem(int item, int count, bool watchAd)
    {
        var param = watchAd ? LevelAnalytics.LevelEvent("get_vad").AddParam("event_page", AdPage) : LevelAnalytics.LevelEvent("get_gem");
        if (OVT_AddParam(param, item, count))
            Events.SendEvent_ResourceGet(param);
    }
}
