/*
 * Opens the pre-level popup for the season's current kitchen and level. Show loads the tables,
 * lets ChooseLevel settle which level is asked for, and takes the row from Zo_SeasonFightManager,
 * which keeps it so that later steps get the same one. ChooseLevel therefore has to run before
 * GetLevelConfig. Once the popup is open, its decoration is loaded separately and may arrive late.
 */
namespace LadleLane.Game;

/// <summary>The popup before a season level. The chooser picks the row; kitchen 5 adds the ranking coins' icon on the left.</summary>
[Template(Address, Awaits = [RevealState])]
public sealed class Zo_Popup_Level_Season : EventLevelPopup
{
    private const string Address = "Assets/Dazized/Act_Season/Fight/Prefab/1/popup_level_season.prefab";
    private const string Error = "季节活动关卡配置错误：wid={0}, dazizedId={1}, level={2}, star={3}";

    [ZoUIObject("Bg/Dect")] private Image m_Dect = null!;
    [ZoUIObject("Bg/ActLeft")] private Zo_ActFightLeftIcon m_ActLeftContainer = null!;

    private static Zo_SeasonFightManager Chooser => Zo_SeasonFightManager.Instance;

    protected override MapPosition LevelToPlay => new(Season.World, Chooser.FightDazized, Chooser.lvConfig?.lv ?? 1);

    protected override CF2_1? RowOverride => m_LevelCfg;

    protected override string StartLog =>
        $"{(SeasonActivityDataManager.Instance.IsEndlessMode() ? "开始季节活动关卡[无尽模式]" : "开始季节活动关卡")}：{m_WorldId}-{m_DazizedId}-{m_Level}[{m_Star}] (0)";

    /// <summary>Opens the popup for the level that the season would play now. Without its kitchen or row it logs why and opens nothing.</summary>
    public static async Task Show()
    {
        // Held in a local because the getter works the kitchen out anew on each read, while the
        // tables, the log and the popup must agree on one.
        int kitchen = Chooser.FightDazized;
        // Replaced inside the callback below once the tables are there; Set then receives the
        // chosen level.
        int level = 1;
        var popup = await Open<Zo_Popup_Level_Season>(Address, new(Season.World, kitchen, 1), EventStar, LevelKind.Season, tables =>
        {
            if (tables is null)
            {
                Log.Error(string.Format(Error, Season.World, kitchen, 1, EventStar));
                return null;
            }

            level = ChooseLevel(kitchen);
            var row = Chooser.GetLevelConfig(tables);
            if (row is null)
                Log.Error(string.Format(Error, Season.World, kitchen, level, EventStar));
            return row;
        }, popup => popup.m_FightLevelParams.type = LevelKind.Season);
        if (popup is not null)
        {
            popup.Set(Season.World, kitchen, level, EventStar);
            await popup.LoadDecoration();
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        if (m_DazizedId == Season.Christmas.Kitchen)
            m_ActLeftContainer.Init(m_FightLevelParams, m_LevelCfg);
    }

    public override void OnUpdateUI()
    {
        base.OnUpdateUI();
        m_text_level.SetTextId(Zo_SeasonFightManager.LevelTextId, Chooser.GetUserLevel());
    }

    protected override CF2_1? FindRow(Zo_FightConfig tables, int level) => Chooser.GetLevelConfig(tables);

    /// <summary>The chain's levels are asked for by number; an endless one keeps the row drawn until the level is left.</summary>
    private static int ChooseLevel(int kitchen)
    {
        // SetUserLevel drops the held row, so calling it or not decides between a lookup by number
        // and keeping the drawn row. On the chain, level 3 drops the row and asks for number 3. In
        // endless mode, or beyond LevelCount, nothing is dropped. A level of 0 or less becomes 1,
        // and is asked for only on the chain.
        bool endless = SeasonActivityDataManager.Instance.IsEndlessMode();
        int level = Chooser.GetUserLevel();
        if (level <= 0)
        {
            Log.Warning($"季节活动关卡错误：{Season.World}-{kitchen}-{level}，修正为1关");
            level = 1;
            if (!endless)
                Chooser.SetUserLevel(level);
        }
        else if (level <= SeasonActivityDataManager.LevelCount && !endless)
        {
            Chooser.SetUserLevel(level);
        }

        return level;
    }

    private async Task LoadDecoration()
    {
        var picture = await ZoGameResManager.LoadAssetAsync<Sprite>($"Assets/Dazized/Act_Season/Fight/Sprites/{m_DazizedId}/level_decorate.png");
        // The popup may have been closed during the load, and its image must then not be touched.
        if (IsDestory)
            return;
        m_Dect.Sprite = picture;
        // A kitchen without a decoration hides the node instead of showing an empty image.
        m_Dect.Node.SetActive(picture is not null);
        if (picture is not null)
            m_Dect.SetNativeSize();
    }
}
