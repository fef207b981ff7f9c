namespace LadleLane.Game;

/// <summary>Where the guide stands during one step, in world units.</summary>
public sealed class ZoGuideScript_Data
{
    public int m_GuideGtId;

    /// <summary>The offset counts from the middle of the screen, not from the step's target.</summary>
    public bool m_PosAbsolute;

    public Vector2 m_TargetSize;
    public Vector2 m_CharacterOffset;

    /// <summary>How she stands: beside her bubble, "upright" beneath it to fit beside a dialog, or "low" and small to fit below a list.</summary>
    public string Stance = "";
}
