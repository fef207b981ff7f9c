namespace LadleLane.Game;

/// <summary>A level's three stars: those held, and the key or diamonds behind each one still to win.</summary>
public class Zo_Com_LevelStar : ZoUIComponent
{
    [ZoUIObject("bg")] private Node m_Star_bg = null!;
    [ZoUIObject("bg1")] private Node m_Star_bg1 = null!;
    [ZoUIObject("star1/star")] private Node m_Star_1 = null!;
    [ZoUIObject("star1/key")] private Node m_Star_Key_1 = null!;
    [ZoUIObject("star2/star")] private Node m_Star_2 = null!;
    [ZoUIObject("star2/key")] private Node m_Star_Key_2 = null!;
    [ZoUIObject("star2/diamond")] private Node m_Star_Diamond_2 = null!;
    [ZoUIObject("star3/key")] private Node m_Star_Key_3 = null!;
    [ZoUIObject("star3/diamond")] private Node m_Star_Diamond_3 = null!;

    public Node Guide_StarKey2 => m_Star_Key_2;

    public void Init() => AssignNodes();

    public void OnUpdateUI(CF2_1? config, LevelType type, MapLevelConfig? mapLevelConfig)
    {
        Node.SetActive(config is not null && type == LevelKind.Main);
        if (!Node.ActiveSelf || config is not { s: >= 1 and <= GUserMapData.MaxStars })
        {
            return;
        }

        var held = config.s - 1;
        m_Star_bg1.SetWidth(m_Star_bg.Rect.Width * held / (GUserMapData.MaxStars - 1));
        m_Star_1.SetActive(held >= 1);
        m_Star_2.SetActive(held >= 2);
        if (mapLevelConfig is { } level)
        {
            m_Star_Key_1.SetActive(held < 1 && level.key_count_lv1 > 0);
            ShowReward(m_Star_Key_2, m_Star_Diamond_2, held < 2, level.key_count_lv2, level.diamond_lv2);
            ShowReward(m_Star_Key_3, m_Star_Diamond_3, true, level.key_count_lv3, level.diamond_lv3);
        }
    }

    private static void ShowReward(Node key, Node diamond, bool stillToWin, int keys, int diamonds)
    {
        key.SetActive(stillToWin && keys > 0);
        diamond.SetActive(stillToWin && keys <= 0 && diamonds > 0);
    }
}
