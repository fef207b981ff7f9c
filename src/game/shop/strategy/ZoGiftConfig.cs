namespace LadleLane.Game;

/// <summary>The rule by which one product is offered.</summary>
public sealed class ZoGiftConfig
{
    /// <summary>The id of the shop row that is sold.</summary>
    public int id;
    public int t;

    /// <summary>The tier, from 1 for the biggest spenders to 4.</summary>
    public int l;

    /// <summary>1 for a remove-ads pack that is offered every day.</summary>
    public int a;

    /// <summary>The first level at which it is offered, such as "1-2-10".</summary>
    public string lv = "";

    /// <summary>Hours on display.</summary>
    public int cd1;

    /// <summary>Hours from the end of the display to the next offer.</summary>
    public int cd2;

    /// <summary>Days after its purchase in which it is not picked.</summary>
    public int cd3;

    public Enum_ZoGiftConfig_t t_enum => (Enum_ZoGiftConfig_t)t;

    public int m_WorldId { get; private set; }
    public int m_DazizedId { get; private set; }
    public int m_levelId { get; private set; }

    public void ParseLvId()
    {
        if (lv?.Split('-') is [var world, var kitchen, var level])
        {
            m_WorldId = NumberList.ParseOrZero(world);
            m_DazizedId = NumberList.ParseOrZero(kitchen);
            m_levelId = NumberList.ParseOrZero(level);
        }
    }

    public bool IsReached(MapPosition progress) => !(new MapPosition(m_WorldId, m_DazizedId, m_levelId) > progress);
}
