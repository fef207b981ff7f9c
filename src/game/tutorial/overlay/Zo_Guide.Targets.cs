using static LadleLane.Game.Enum_CD2_1_Guide_ht;

namespace LadleLane.Game;

// Holes, chalk circle, hand and tap target.
public sealed partial class Zo_Guide
{
    private const string TapTargetPath = "guide/btnTarget";
    private const float SmallestTapTarget = 128;

    // The ring's chalk reaches this far past its node on every side and swells by this much while it breathes
    // (overlay.xml's guide/circle).
    private const float RingOverhang = 8;
    private const float RingSwell = 1.04f;
    private const float RingClearance = 2;

    /// <summary>Degrees that the hand, drawn upright, is turned by to lie along a target.</summary>
    private const float LaidAlong = 90;

    [ZoUIObject(TapTargetPath)] private Node m_BtnTarget = null!;
    [ZoUIObject("guide/circle")] private Animator m_CircleAni = null!;
    [ZoUIObject("guide/circle/chalk")] private Node _chalkRing = null!;
    [ZoUIObject("guide/circle/frame")] private Node _chalkFrame = null!;
    [ZoUIObject("guide/circle")] private Rings _ringMark = null!;
    [ZoUIObject("guide/htarget")] private Node m_HandTarget = null!;
    [ZoUIObject("guide/htarget/hand")] private Animator m_HandAnimator = null!;
    [ZoUIObject("guide/htarget/hand/hand")] private Points _handPoints = null!;

    private Node? m_TargetObj;
    private bool _areTargetsShown;
    private Vector2 _placedFor;

    /// <summary>The first target of the step shown, which the pointers stand on, and whether its size is taken from what it holds.</summary>
    private (ZoGuideCfg Cfg, bool AutoSize)? _first;
    private (Vector2 Wanted, Vector2 Least) _ring;
    private static bool _isLaidOutAnew;

    /// <summary>Tells the overlay that a screen under it moved its parts, so that the step is placed again.</summary>
    public static void LaidOutAnew() => _isLaidOutAnew = true;

    public static void OnRefresh() => Instance?.m_ZoGuideMaskBg.OnRefresh();

    public void SetBackgroundAlpha(float alpha) => m_ZoGuideMaskBg.SetAlpha(alpha);

    public void ClearHighlight() => m_ZoGuideMaskBg.ClearHighlight();

    public void SetHandDoubleTouch() => m_HandAnimator.Play("guide_hand_d");

    /// <summary>Shows a step's targets, unless it was left while it looked for them.</summary>
    public void ShowTarget(Zo_GuideCore step, bool autoSize)
    {
        if (step == m_CurrentGuide)
            ShowTarget(step.m_GuideCfgs, autoSize);
    }

    /// <summary>Points at the first target, cuts holes for the others and brings in the guide.</summary>
    public void ShowTarget(List<ZoGuideCfg> tList, bool autoSize)
    {
        HidePointers();
        m_ZoGuideMaskBg.Node.SetActive(true);
        if (tList.Count > 0)
            SetFirst(tList[0], autoSize);
        foreach (var further in tList.Skip(1))
            SetHand(further, autoSize);
        (_areTargetsShown, _placedFor) = (true, Node.Size);
        ShowCharacter(m_CurrentGuide?.m_GuideData);
    }

    /// <summary>
    /// Places the shown step again when the screen changed its size or was laid out anew: the holes, the pointers and the
    /// guide go where their targets and her place now are. What the step shows and lets the player press stays as it was.
    /// </summary>
    private void PlaceAgain()
    {
        if (!_areTargetsShown || !_isLaidOutAnew && Node.Size == _placedFor)
            return;
        _isLaidOutAnew = false;
        _placedFor = Node.Size;
        m_ZoGuideMaskBg.Recut();
        if (m_TargetObj.IsAlive())
        {
            // What the target measures on the overlay changes with the screen's shape, as a dialog is scaled up at 21:9.
            if (_first is { Cfg.m_GObject: var target } first && target == m_TargetObj)
            {
                UpdateBtnTarget(first.Cfg, first.AutoSize && first.Cfg.AutoSize);
                if (m_CircleAni.Node.ActiveSelf)
                    ChalkAround(first.Cfg, first.AutoSize);
            }

            foreach (var pointer in new[] { m_BtnTarget, m_CircleAni.Node, m_HandTarget }.Where(pointer => pointer.ActiveSelf))
                PutOnTarget(pointer);
            if (m_CircleAni.Node.ActiveSelf)
                KeepRingOnScreen();
            TurnHandInwards();
        }
        if (m_CharacterObj.Node.ActiveSelf)
            PlaceCharacter();
    }

    public void SetFirst(ZoGuideCfg cfg, bool autoSize)
    {
        if (!cfg.m_GObject.IsAlive())
            return;
        m_TargetObj = cfg.m_GObject;
        _first = (cfg, autoSize);
        var kind = cfg.m_TargetType;
        if (kind is 高亮 or 高亮_粉笔圈 or 高亮_粉笔圈_手)
            AddHole(cfg, autoSize);
        else if (kind is 粉笔圈_手 or 手 or 粉笔圈)
            m_ZoGuideMaskBg.Node.SetActive(false);
        else
            return;

        UpdateBtnTarget(cfg, autoSize && cfg.AutoSize);
        PutOnTarget(m_BtnTarget);
        if (kind is not (高亮 or 手))
        {
            ChalkAround(cfg, autoSize);
            PutOnTarget(m_CircleAni.Node);
            KeepRingOnScreen();
            m_CircleAni.Play("guide");
            ZoDazizedSoundsManager.Play(SoundId.ChalkCircle);
        }
        if (kind is 高亮_粉笔圈_手 or 粉笔圈_手 or 手)
        {
            PutOnTarget(m_HandTarget);
            TurnHandInwards();
            m_HandAnimator.Play("guide_hand");
        }
    }

    /// <summary>A target after the first gets a hole and nothing else.</summary>
    public void SetHand(ZoGuideCfg cfg, bool autoSize)
    {
        cfg.m_TargetType = 高亮;
        AddHole(cfg, autoSize);
    }

    public void UpdateBtnTarget(ZoGuideCfg cfg, bool autoSize)
    {
        var size = Zo_GuideMaskImage.SizeOf(cfg.m_GObject!, autoSize, cfg.Width, cfg.Height);
        m_BtnTarget.SizeDelta = m_CircleAni.Node.SizeDelta = Vector2.Max(size, new Vector2(SmallestTapTarget));
    }

    /// <summary>A target in a box is framed in chalk as closely as its hole; any other is ringed.</summary>
    private void ChalkAround(ZoGuideCfg cfg, bool autoSize)
    {
        bool boxed = cfg.m_HighlightType == Zo_GuideTargetType.圆角矩形;
        _chalkRing.SetActive(!boxed);
        _chalkFrame.SetActive(boxed);
        var target = cfg.m_GObject!;
        var hole = Zo_GuideMaskImage.SizeOf(target, autoSize && cfg.AutoSize, cfg.Width, cfg.Height);
        if (boxed)
            m_CircleAni.Node.SizeDelta = hole;
        var drawn = target.Size is { X: > 0, Y: > 0 } own ? own * Zo_GuideMaskImage.ScaleInCanvas(target) : hole;
        _ring = (m_CircleAni.Node.SizeDelta, Vector2.Min(drawn, hole));
    }

    /// <summary>
    /// A ring round something near the screen's edge (an icon in the top bar) is drawn smaller, but never smaller than
    /// what it rings, and where even that would be cut, it moves inwards just so far that the edge does not cut it.
    /// </summary>
    private void KeepRingOnScreen()
    {
        var (wanted, least) = _ring;
        if (!_chalkRing.ActiveSelf)
        {
            m_CircleAni.Node.SizeDelta = wanted;
            return;
        }
        var at = m_CircleAni.Node.LocalPosition;
        var room = Node.Size / 2 - new Vector2(MathF.Abs(at.X), MathF.Abs(at.Y)) - new Vector2(RingClearance);
        float across = 2 * (MathF.Min(room.X, room.Y) / RingSwell - RingOverhang);
        var size = Vector2.Max(Vector2.Min(wanted, new Vector2(across)), least);
        m_CircleAni.Node.SizeDelta = size;
        var shortBy = Vector2.Max((size / 2 + new Vector2(RingOverhang)) * RingSwell - room, Vector2.Zero);
        m_CircleAni.Node.LocalPosition = at - new Vector3(MathF.Sign(at.X) * shortBy.X, MathF.Sign(at.Y) * shortBy.Y, 0);
    }

    private void AddHole(ZoGuideCfg cfg, bool autoSize) =>
        m_ZoGuideMaskBg.AddHighlight(cfg.m_GObject, cfg.m_HighlightType, autoSize && cfg.AutoSize, cfg.Width, cfg.Height);

    private void PutOnTarget(Node pointer)
    {
        pointer.Position = Zo_GuideMaskImage.CentreOf(m_TargetObj!).WithZ(Node.Position.Z);
        pointer.SetActive(true);
        if (pointer == m_HandTarget)
            _handPoints.Target = m_TargetObj;
        else if (pointer == m_CircleAni.Node)
            _ringMark.Target = m_TargetObj;
    }

    /// <summary>
    /// The hand comes from below and from the right, unless the screen ends there. Where the screen ends below, it lies
    /// along a target wide enough to hold it, such as a dialog's bottom button, rather than come from above over what
    /// stands on top of that.
    /// </summary>
    private void TurnHandInwards()
    {
        var reach = m_HandAnimator.Node.Size;
        var room = Node.Size / 2 - reach;
        var at = m_HandTarget.LocalPosition;
        bool fromLeft = at.X > room.X, low = at.Y < -room.Y;
        bool along = low && m_BtnTarget.SizeDelta.X / 2 >= reach.X;
        m_HandTarget.LocalEulerAngles = new Vector3(0, 0, !along ? 0 : fromLeft ? -LaidAlong : LaidAlong);
        m_HandTarget.LocalScale = new Vector3(fromLeft ? -1 : 1, low && !along ? -1 : 1, 1);

        // Laid along, the hand reaches up from its fingertip: the fingertip goes so far down the target that the hand ends
        // at the target's top, clear of the words above a dialog's bottom button as it bobs.
        if (along)
            m_HandTarget.LocalPosition = at - new Vector3(0, MathF.Max(0, reach.Y - m_BtnTarget.SizeDelta.Y / 2), 0);
    }

    private void HidePointers()
    {
        m_CircleAni.Node.SetActive(false);
        m_HandTarget.SetActive(false);
        _handPoints.Target = _ringMark.Target = null;
        m_BtnTarget.SetActive(false);
    }
}
