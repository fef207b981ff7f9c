/*
 * Writes each change straight into the Zo_FightActData given to Init, so the holder of that record
 * reads the same number as the text shows. Init must come before any count, since ActData is null
 * until then.
 */
namespace LadleLane.Game;

/// <summary>One event's counter in the top bar; it raises the count that the event reads when the level ends.</summary>
public sealed class Zo_FightTopActBarItem : Component
{
    public Zo_FightActData ActData = null!;
    [ZoUIObject("text")] public Text? m_text;
    [ZoUIObject("GMNode")] public Node? m_GMNode;

    public void Init(Zo_FightActData data)
    {
        ZoGame.BindNodeAndEvent(this, Node);
        ActData = data;
        m_text?.Value = $"{data.Count}";
        m_GMNode?.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
    }

    public void AddCount(Enum_CF2_1_t type, int count)
    {
        if (type == ActData.CountType)
        {
            // The count stops at zero: at 4, the Min10 button gives Max(0, 4 - 10) = 0.
            ActData.Count = Math.Max(0, ActData.Count + count);
            m_text?.Value = $"{ActData.Count}";
        }
    }

    [ZoUIButton("GMNode/Add1")]
    public void OnBtn_Add1() => AddCount(ActData.CountType, 1);

    [ZoUIButton("GMNode/Add10")]
    public void OnBtn_Add10() => AddCount(ActData.CountType, 10);

    [ZoUIButton("GMNode/Min1")]
    public void OnBtn_Min1() => AddCount(ActData.CountType, -1);

    [ZoUIButton("GMNode/Min10")]
    public void OnBtn_Min10() => AddCount(ActData.CountType, -10);
}
