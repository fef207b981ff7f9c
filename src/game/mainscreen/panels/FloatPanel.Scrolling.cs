namespace LadleLane.Game;

// The frame grows with the buttons; when they no longer fit, they scroll. The room for them follows the screen's size, so the
// strip is laid out again whenever that changes, and when the panel comes back after a resize that it missed while hidden.
public sealed partial class FloatPanel
{
    /// <summary>How near an end of the strip counts as being there.</summary>
    private const float EndTolerance = 0.01f;

    /// <summary>How much longer the frame is than the buttons in it.</summary>
    [Authored] private float _frameMargin;

    [ZoUIObject("frame")] private Node _frame = null!;
    [ZoUIObject("scroll")] private OverMapScrollView _scrollRect = null!;
    [ZoUIObject("scroll/Viewport")] private Image _viewport = null!;
    [ZoUIObject("arrow_min")] private Node _arrowMin = null!;
    [ZoUIObject("arrow_max")] private Node _arrowMax = null!;

    /// <summary>The room along the strip that it was last laid out for.</summary>
    private float _laidRoom = float.NaN;

    private bool IsRow => _position == Enum_PopupDataConfig_FloatPosition.Bottom;

    private int Axis => IsRow ? 0 : 1;

    protected override void RectChanged() => FollowRoom();

    protected override void Enabled() => FollowRoom();

    private void FollowRoom()
    {
        AssignNodes();
        if (_viewport.Node.Size[Axis] != _laidRoom)
        {
            UpdateScrollArea();
        }
    }

    private void UpdateScrollArea()
    {
        Layout.Rebuild(_scrollRect.Content);
        var axis = Axis;
        var length = _scrollRect.Content.Size[axis];
        var room = _viewport.Node.Size[axis];
        _laidRoom = room;
        var isOverfull = length > room;
        _scrollRect.Horizontal = isOverfull && IsRow;
        _scrollRect.Vertical = isOverfull && !IsRow;
        _viewport.CatchesHits = isOverfull;

        // At rest the content is at the top of a column and in the middle of a row.
        _scrollRect.StopMovement();
        _scrollRect.Content.AnchoredPosition = Vector2.Zero;
        HideArrows();
        UpdateArrows(_scrollRect.NormalizedPosition);

        var size = _frame.SizeDelta;
        size[axis] = Math.Min(length, room) + _frameMargin;
        _frame.SizeDelta = size;
        _frame.SetActive(_items.Count > 0);
    }

    private void UpdateArrows(Vector2 position)
    {
        if (_scrollRect.Horizontal || _scrollRect.Vertical)
        {
            var along = IsRow ? position.X : position.Y;
            _arrowMin.SetActive(along < 1 - EndTolerance);
            _arrowMax.SetActive(along > EndTolerance);
        }
    }

    private void HideArrows()
    {
        _arrowMin.SetActive(false);
        _arrowMax.SetActive(false);
    }
}
