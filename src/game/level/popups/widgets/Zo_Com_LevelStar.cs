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

    /// <summary>A main-line level shows the row and a pink level hides it; other kinds keep the row as their template has it.</summary>
    public void OnUpdateUI(CF2_1? config, LevelType type, MapLevelConfig? mapLevelConfig)
    {
        if (config is null || type == LevelKind.Pink)
        {
            Node.SetActive(false);
            return;
        }

        if (type != LevelKind.Main)
        {
            return;
        }

        Node.SetActive(true);
        if (config.s is not (>= 1 and <= GUserMapData.MaxStars))
        {
            return;
        }

        // The marks of stars held and of rewards already won go whether or not the map's row is there to tell the rest.
        var held = config.s - 1;
        m_Star_bg1.SetWidth(m_Star_bg.Rect.Width * held / (GUserMapData.MaxStars - 1));
        m_Star_1.SetActive(held >= 1);
        m_Star_2.SetActive(held >= 2);
        if (held >= 1)
        {
            m_Star_Key_1.SetActive(false);
        }

        if (held >= 2)
        {
            m_Star_Key_2.SetActive(false);
            m_Star_Diamond_2.SetActive(false);
        }

        if (mapLevelConfig is { } level)
        {
            if (held < 1)
            {
                m_Star_Key_1.SetActive(level.key_count_lv1 > 0);
            }

            if (held < 2)
            {
                ShowReward(m_Star_Key_2, m_Star_Diamond_2, level.key_count_lv2, level.diamond_lv2);
            }

            ShowReward(m_Star_Key_3, m_Star_Diamond_3, level.key_count_lv3, level.diamond_lv3);
        }
    }

    private static void ShowReward(Node key, Node diamond, int keys, int diamonds)
    {
        key.SetActive(keys > 0);
        diamond.SetActive(keys <= 0 && diamonds > 0);
    }
}
