namespace LadleLane.Game;

/// <summary>The badge that appears over an order when a combo of three, four or five pays.</summary>
public sealed class Combo : Component
{
    /// <summary>How long a badge stays.</summary>
    public const float ShowSeconds = 3;

    public Image? m_ComboNum;
    public Sprite? m_Combo3;
    public Sprite? m_Combo4;
    public Sprite? m_Combo5;

    /// <summary>Shows the badge of a combo of three, four or five.</summary>
    public void ShowCombo(int combo) => m_ComboNum?.Sprite = combo switch
    {
        3 => m_Combo3,
        4 => m_Combo4,
        _ => m_Combo5,
    };
}
