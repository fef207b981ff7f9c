namespace LadleLane.Game;

/// <summary>One thing that a tutorial step points at.</summary>
public sealed class ZoGuideCfg
{
    public Enum_CD2_1_Guide_ht m_TargetType = Enum_CD2_1_Guide_ht.高亮;
    public Node? m_GObject;
    public Zo_GuideTargetType m_HighlightType;
    public float Width, Height;

    /// <summary>The hole may take the object's own size.</summary>
    public bool AutoSize = true;
}
