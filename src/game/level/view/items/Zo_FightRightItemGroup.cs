/*
 * Sets up the three item buttons and places them, together with the pause button, according to the
 * screen's orientation. Init binds the nodes, fills the buttons and forces a first layout; from
 * then on Tick compares the orientation with the one last seen and lays out again only when it
 * changes. ShownBounds measures the buttons that are visible at that moment.
 */
namespace LadleLane.Game;

/// <summary>The candy, cake and wand buttons at the right edge, kept clear of the screen's notch.</summary>
public sealed class Zo_FightRightItemGroup : Component
{
    private const float m_LastNotchHeight = 60;

    [ZoUIObject("ani")] public Node? m_Ani;
    [ZoUIObject("ani/props1")] public Node? m_props1_ani;
    [ZoUIObject("ani/props2")] public Node? m_props2_ani;
    [ZoUIObject("ani/props3")] public Node? m_props3_ani;
    [ZoUIObject("ani/props1/props")] public Zo_FightRightItem? m_props1;
    [ZoUIObject("ani/props2/props")] public Zo_FightRightItem? m_props2;
    [ZoUIObject("ani/props3/props")] public Zo_FightRightItem? m_props3;

    private Node? m_BtnPause;
    private ScreenOrientation m_CurrentOrientation = ScreenOrientation.LandscapeLeft;
    private bool m_InitPad;

    public Zo_FightRightItem? Item1 => m_props1;

    public Zo_FightRightItem? Item2 => m_props2;

    public Zo_FightRightItem? Item3 => m_props3;

    /// <summary>The world box of the buttons it shows, or null when it shows none.</summary>
    public Bounds? ShownBounds()
    {
        Bounds? shown = null;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var button in new[] { m_props1, m_props2, m_props3 })
        {
            if (button is not { Node.ActiveInHierarchy: true })
                continue;
            button.Node.GetWorldCorners(corners);
            // Corners 0 and 2 lie diagonally opposite; taking their minimum and maximum keeps the
            // box valid even if the node is mirrored.
            var box = Bounds.FromMinMax(Vector3.Min(corners[0], corners[2]), Vector3.Max(corners[0], corners[2]));
            if (shown is { } sofar)
                box.Encapsulate(sofar);
            shown = box;
        }
        return shown;
    }

    public void Init(Node? btnPause)
    {
        ZoUIObject.BindNode(this, Node);
        m_BtnPause = btnPause;
        OnUpdateUI();
        // Clearing the flag makes the next call lay out in whatever orientation the screen has.
        m_InitPad = false;
        OnUpdateOrientation();
        Node.SetActive(true);
    }

    public void OnUpdateUI()
    {
        SetUp(m_props1_ani, m_props1, ItemId.Candy);
        SetUp(m_props2_ani, m_props2, ItemId.Cake);
        SetUp(m_props3_ani, m_props3, ItemId.MagicWand);

        static void SetUp(Node? holder, Zo_FightRightItem? button, int item)
        {
            // The button's Init also ends free use, so refreshing the group takes back what
            // SetFreeUse granted. A locked item's button still gets its item code; only its holder
            // is hidden.
            button?.Init(item);
            holder?.SetActive(GUserData.Instance.IsItemUnlock(item));
        }
    }

    public void OnUpdateOrientation()
    {
        m_CurrentOrientation = Screen.Orientation;
        // Once laid out, the group keeps its place in any orientation but the two landscape ones.
        // The orientation was stored above all the same, so Tick does not call again until it
        // changes.
        if (m_InitPad && m_CurrentOrientation is not (ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight))
        {
            return;
        }

        m_InitPad = true;
        var x = m_LastNotchHeight;
        // Only this orientation takes the notch off the offset: a notch of 40 gives 60 - 40 = 20,
        // and one above 60 makes x negative.
        if (m_CurrentOrientation == ScreenOrientation.LandscapeRight)
            x -= ZoNotchInfoManager.Instance.GetNotchHeight();
        var layout = Zo_FightManager.CustomerScaleConfig;
        m_Ani?.AnchoredPosition = new Vector2(x, layout.ItemRightY);
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = layout.ItemRightY };
        Node.LocalScale = new Vector3(layout.ItemRightScale, layout.ItemRightScale, 1);
        // The pause button shares the horizontal offset but keeps its own height.
        m_BtnPause?.AnchoredPosition = m_BtnPause.AnchoredPosition with { X = x };
    }

    protected override void Tick()
    {
        if (!m_InitPad || Screen.Orientation != m_CurrentOrientation)
        {
            OnUpdateOrientation();
        }
    }
}
