namespace LadleLane.Game;

/// <summary>The star marks of an upgrade, in its cell and in the detail panel.</summary>
public class UpgradeStars : ZoUIComponent
{
    [ZoUIObject("star")] private Node m_Star = null!;
    [ZoUIObject("star/s1/s")] private Node m_Star1 = null!;
    [ZoUIObject("star/s2/s")] private Node m_Star2 = null!;
    [ZoUIObject("star3")] private Node m_Star3 = null!;

    public void Show(int star)
    {
        AssignNodes();
        Show(star, m_Star, m_Star1, m_Star2, m_Star3);
    }

    /// <summary>The first two stars sit in one group, which gives way to a mark of its own at the last star.</summary>
    public static void Show(int star, Node group, Node first, Node second, Node last)
    {
        group.SetActive(star is > 0 and < Zo_FightConfig.MaxStar);
        first.SetActive(star >= 1);
        second.SetActive(star >= 2);
        last.SetActive(star >= Zo_FightConfig.MaxStar);
    }
}
