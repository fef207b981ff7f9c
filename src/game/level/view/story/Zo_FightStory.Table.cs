namespace LadleLane.Game;

public sealed partial class Zo_FightStory
{
    private const string TableAddress = "Assets/Dazized/DazizedFight/CD/CD2_2.json";

    private static CD2_2.Helper? m_DataHelper;

    static Zo_FightStory() => Loop.Resetting += () => (m_DataHelper, Enable) = (null, false);

    /// <summary>A dialogue is running.</summary>
    public static bool Enable { get; private set; }

    /// <summary>Reads the story table, once. Without it no level has a dialogue.</summary>
    public static async Task InitStory()
    {
        if (m_DataHelper == null && await ZoAsyncLoader.LoadAssetAsync<TextAsset>(TableAddress) is { } table)
        {
            m_DataHelper = CD2_2.Helper.DataInstance;
            m_DataHelper.LoadJsonFromString(table.Text);
            m_DataHelper.CacheData();
        }
    }

    /// <summary>Plays the level's dialogue, if it has one, and then calls <paramref name="completed"/>.</summary>
    public static void OnCheckStory(int worldId, int dazizedId, int level, Action? completed)
    {
        if (m_DataHelper?.GetConfig(worldId, dazizedId, level) is { Count: > 0 } lines
            && ZoGameUtil.GetComponentInScene<Zo_FightMono>(true)?.m_Story is { } panel)
        {
            Enable = true;
            panel.StartStory(lines, completed);
            return;
        }

        Enable = false;
        completed?.Invoke();
    }
}
