namespace LadleLane.Game;

/// <summary>The badge that appears over an order when a combo of three, four or five pays.</summary>
public sealed class Combo : Component
{
    private const float ShowSeconds = 3;

    public Image? m_ComboNum;
    public Sprite? m_Combo3;
    public Sprite? m_Combo4;
    public Sprite? m_Combo5;

    public void ShowCombo(int combo)
    {
        if (combo is < 3 or > 5)
        {
            Node.Destroy();
            return;
        }

        m_ComboNum?.Sprite = combo switch
        {
            3 => m_Combo3,
            4 => m_Combo4,
            _ => m_Combo5,
        };
        Node.Destroy(ShowSeconds);
    }
}
