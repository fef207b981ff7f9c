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
        m_Star.SetActive(star is > 0 and < Zo_FightConfig.MaxStar);
        m_Star1.SetActive(star >= 1);
        m_Star2.SetActive(star >= 2);
        m_Star3.SetActive(star >= Zo_FightConfig.MaxStar);
    }
}
