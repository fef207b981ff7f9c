namespace LadleLane.Game;

/// <summary>The bubble that explains a tapped icon of a level popup, for a few seconds.</summary>
public class Popup_LevelTips : Component
{
    private const float ShowSeconds = 5;

    public bool m_DestoryOnHide;

    private Popup_LevelTipsAni? m_TipAni;
    private bool m_Show;
    private float m_ShowTick;

    /// <summary>Makes a hidden bubble and brings its parent in front of the rest of the popup.</summary>
    public static Popup_LevelTips Create(Node template, Node parent)
    {
        var bubble = template.Instantiate(parent);
        bubble.SetActive(false);
        parent.SetAsLastSibling();
        return bubble.GetOrAddComponent<Popup_LevelTips>();
    }

    public void Show(Node target, int lanId, params object?[] args)
    {
        m_TipAni ??= GetComponentInChildren<Popup_LevelTipsAni>(true);
        Node.LocalScale = Vector3.One;
        Node.Position = target.Position;
        Node.SetActive(true);
        m_TipAni?.Show(lanId, args);
        m_ShowTick = 0;
        m_Show = true;
    }

    public void Hide(Action? complete = null)
    {
        m_Show = false;
        Node.SetActive(false);
        if (m_DestoryOnHide)
        {
            Node.Destroy();
        }

        complete?.Invoke();
    }

    protected override void Tick()
    {
        if (m_Show && (m_ShowTick += Time.Delta) > ShowSeconds)
        {
            Hide();
        }
    }
}
