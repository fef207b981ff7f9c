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

    /// <summary>The pool the badge was taken from, which takes it back in place of destroying it.</summary>
    public EffectPool? Pool { get; set; }

    /// <summary>
    /// Shows the badge of a combo of three, four or five and takes it away three seconds later; a badge for any other
    /// count goes at once.
    /// </summary>
    public void ShowCombo(int combo)
    {
        if (combo is < 3 or > 5)
        {
            Remove();
            return;
        }

        m_ComboNum?.Sprite = combo switch
        {
            3 => m_Combo3,
            4 => m_Combo4,
            _ => m_Combo5,
        };
        After(ShowSeconds, Remove);
    }

    private void Remove()
    {
        if (Pool?.Release(Node) != true)
            Node.Destroy();
    }
}
