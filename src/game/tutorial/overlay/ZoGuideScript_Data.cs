namespace LadleLane.Game;

/// <summary>Where the guide stands during one step, in world units.</summary>
public sealed class ZoGuideScript_Data
{
    public int m_GuideGtId;

    /// <summary>The offset counts from the middle of the screen, not from the step's target.</summary>
    public bool m_PosAbsolute;

    public Vector2 m_TargetSize;
    public Vector2 m_CharacterOffset;

    /// <summary>She stands upright, her bubble over her head, to fit beside a dialog.</summary>
    public bool Upright;
}
