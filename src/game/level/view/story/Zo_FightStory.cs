/*
 * Plays story rows as a growing column of speech bubbles, then calls back. StartStory resets the
 * panel and shows row 0; each accepted tap in OnClick adds the next row through ShowStory, and the
 * tap after the last row adds a button whose press runs Stop. Every added entry stretches the
 * content and raises m_MoveScrollView, on which Tick eases the view to the bottom. CurrentCfg and
 * CurrentDir keep the previous row and its side for SideOf.
 */
namespace LadleLane.Game;

/// <summary>The panel that plays a short dialogue before a level, one line for each tap.</summary>
public sealed partial class Zo_FightStory : Component
{
    private const int LineHeight = 190;
    private const int FirstLineY = -100;
    private const int SideOffset = 50;
    private const float ButtonLinesBelow = 1.75f;
    private const int RoomBelowLines = 380;
    private const int RoomBelowButton = 400;
    private const float ScrollRate = 10;

    [ZoUIObject("Content/Scroll/Viewport/Content")] public Node m_Content = null!;
    [ZoUIObject("Prefab")] public Node m_TemplateRoot = null!;
    [ZoUIObject("Prefab/Left")] public Node m_Left = null!;
    [ZoUIObject("Prefab/Right")] public Node m_Right = null!;
    [ZoUIObject("Prefab/btn_com")] public Node m_CompletedButton = null!;
    [ZoUIObject("")] public Zo_PopSprites m_Sprites = null!;
    [ZoUIObject("Content/Scroll")] public ScrollRect m_ScrollRect = null!;
    [ZoUIObject("Continue")] public Node m_Tap2Continue = null!;

    private bool m_ShowCompletedButton;
    private bool m_MoveScrollView;
    private Action? m_Completed;

    public List<CD2_2> StoryList { get; private set; } = [];

    public int CurrentIndex { get; private set; }

    public CD2_2? CurrentCfg { get; private set; }

    public Enum_CD2_2_d CurrentDir { get; private set; } = Enum_CD2_2_d.左;

    /// <summary>
    /// An empty list ends at once: ShowStory(0) finds no row and calls Stop, which invokes the
    /// callback.
    /// </summary>
    public void StartStory(List<CD2_2> storyList, Action? completed)
    {
        Init();
        m_Completed = completed;
        StoryList = storyList;
        CurrentIndex = 0;
        m_ShowCompletedButton = false;
        // With no previous row, SideOf puts an automatic first line on the left, whichever side
        // the last dialogue ended on.
        CurrentCfg = null;
        ShowStory(0);
    }

    public Task StartStoryAsync(List<CD2_2> storyList)
    {
        var finished = new TaskCompletionSource();
        // TrySetResult tolerates a repeated Stop, where SetResult would throw.
        StartStory(storyList, () => finished.TrySetResult());
        return finished.Task;
    }

    public void Init()
    {
        ZoGame.BindNodeAndEvent(this, Node);
        m_TemplateRoot.SetActive(false);
        Node.SetActive(true);
        m_Tap2Continue.SetActive(false);
        LevelView.ClearChildren(m_Content);
    }

    public void ShowStory(int index)
    {
        CurrentIndex = index;
        if (index >= StoryList.Count)
        {
            Stop();
            return;
        }

        var line = StoryList[index];
        // Must run before CurrentCfg is replaced, since SideOf compares the new speaker with the
        // previous row's.
        CurrentDir = SideOf(line);
        CurrentCfg = line;

        var left = CurrentDir == Enum_CD2_2_d.左;
        var bubble = AddEntry(left ? m_Left : m_Right, left ? -SideOffset : SideOffset, index).GetOrAddComponent<Zo_FightStoryItem>();
        bubble.Init(line, m_Sprites);
        if (left)
        {
            bubble.PlayLeft();
        }
        else
        {
            bubble.PlayRight();
        }

        // Row 2 sits at y = -100 - 190 * 2 = -480 and asks for a height of 190 * 2 + 380 = 760.
        GrowTo(LineHeight * index + RoomBelowLines);
        m_Tap2Continue.SetActive(true);
    }

    public void ShowCompletedButton()
    {
        m_Tap2Continue.SetActive(false);
        // Keeps later taps from adding a second button; CurrentIndex stays on the last row, which
        // places the button.
        m_ShowCompletedButton = true;
        var button = AddEntry(m_CompletedButton, 0, CurrentIndex + ButtonLinesBelow);
        button.Find("btn")?.GetOrAddComponent<ZoUIButton>().SetTouchedCallBack(Stop);
        GrowTo((int)button.Size.Y + RoomBelowButton + LineHeight * CurrentIndex);
    }

    public void Stop()
    {
        Node.SetActive(false);
        // Cleared before the callback, so that a callback which starts another dialogue does not
        // have its flag undone.
        Enable = false;
        m_Completed?.Invoke();
    }

    /// <summary>
    /// A press ends the automatic scroll, so the click that follows finds the flag clear and can
    /// advance.
    /// </summary>
    [ZoUITouchDown("Touch", false, false)]
    [ZoUITouchDown("Content/Scroll/Viewport", false, false)]
    public void OnTouchDown() => m_MoveScrollView = false;

    [ZoUIButton("Touch", false, false)]
    [ZoUIButton("Content/Scroll/Viewport", false, false)]
    public void OnClick()
    {
        if (m_MoveScrollView)
        {
            return;
        }

        if (CurrentIndex < StoryList.Count - 1)
        {
            ShowStory(CurrentIndex + 1);
        }
        else if (!m_ShowCompletedButton)
        {
            ShowCompletedButton();
        }
    }

    protected override void Tick()
    {
        if (!m_MoveScrollView)
        {
            return;
        }

        var position = m_ScrollRect.VerticalNormalizedPosition;
        m_MoveScrollView = position > 0;
        if (m_MoveScrollView)
        {
            // Covers a share of the remaining way each tick: at a Delta of 0.05 the position
            // halves, and from 0.1 up it drops to 0, which ends the scroll on the next tick.
            m_ScrollRect.VerticalNormalizedPosition = position * (1 - Maths.Clamp01(Time.Delta * ScrollRate));
        }
    }

    /// <summary>Unless the line names a side, a new speaker takes the other one.</summary>
    private Enum_CD2_2_d SideOf(CD2_2 line)
    {
        if (line.d_enum != Enum_CD2_2_d.自动)
        {
            return line.d_enum;
        }

        if (CurrentCfg?.rid == line.rid)
        {
            return CurrentDir;
        }

        // Automatic lines by speakers A, A and B go left, left, right.
        return CurrentCfg != null && CurrentDir == Enum_CD2_2_d.左 ? Enum_CD2_2_d.右 : Enum_CD2_2_d.左;
    }

    private Node AddEntry(Node template, float x, float line)
    {
        var entry = LevelView.Spawn(template, m_Content);
        entry.SetActive(true);
        entry.AnchoredPosition = new Vector2(x, FirstLineY - LineHeight * line);
        return entry;
    }

    private void GrowTo(int height)
    {
        m_Content.SetHeight(Math.Max(height, (int)m_Content.Parent!.Size.Y));
        m_MoveScrollView = true;
    }
}
