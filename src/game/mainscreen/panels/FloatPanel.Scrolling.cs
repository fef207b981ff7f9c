namespace LadleLane.Game;

// The frame grows with the buttons; when they no longer fit, they scroll. The room for them follows the screen's size, so the
// strip is laid out again whenever that changes, and when the panel comes back after a resize that it missed while hidden.
// A column that scrolls ends across the picture of the first button that it cannot show whole, wherever the room would end:
// cut anywhere else, it could end on that button's label, with the lower hint over the words.
public sealed partial class FloatPanel
{
    /// <summary>How near an end of the strip counts as being there.</summary>
    private const float EndTolerance = 0.01f;

    /// <summary>
    /// Where a scrolling column may end across the first button that it cannot show whole, as shares of that button's
    /// height from its top: within its picture, below a sliver and above its label.
    /// </summary>
    private const float PeekLeast = 0.2f, PeekMost = 0.65f;

    /// <summary>How much longer the frame is than the buttons in it.</summary>
    [Authored] private float _frameMargin;

    [ZoUIObject("frame")] private Node _frame = null!;
    [ZoUIObject("scroll")] private OverMapScrollView _scrollRect = null!;
    [ZoUIObject("scroll/Viewport")] private Image _viewport = null!;
    [ZoUIObject("arrow_min")] private Node _arrowMin = null!;
    [ZoUIObject("arrow_max")] private Node _arrowMax = null!;

    /// <summary>The room along the strip that it was last laid out for.</summary>
    private float _laidRoom = float.NaN;

    /// <summary>Where the lower hint stands when the column shows all of its room.</summary>
    private Vector2? _arrowMaxRest;

    private bool IsRow => _position == Enum_PopupDataConfig_FloatPosition.Bottom;

    private int Axis => IsRow ? 0 : 1;

    /// <summary>The length that the panel leaves for its strip, of which a scrolling column may show a little less.</summary>
    private float Room => _scrollRect.Node.Size[Axis];

    protected override void RectChanged() => FollowRoom();

    protected override void Enabled() => FollowRoom();

    private void FollowRoom()
    {
        AssignNodes();
        if (Room != _laidRoom)
        {
            UpdateScrollArea();
        }
    }

    private void UpdateScrollArea()
    {
        Layout.Rebuild(_scrollRect.Content);
        var axis = Axis;
        var length = _scrollRect.Content.Size[axis];
        var room = Room;
        _laidRoom = room;
        var isOverfull = length > room;
        var shown = isOverfull && !IsRow ? ShownLength(room) : room;
        ShortenColumn(room - shown);
        _scrollRect.Horizontal = isOverfull && IsRow;
        _scrollRect.Vertical = isOverfull && !IsRow;
        _viewport.CatchesHits = isOverfull;

        // At rest the content is at the top of a column and in the middle of a row.
        _scrollRect.StopMovement();
        _scrollRect.Content.AnchoredPosition = Vector2.Zero;
        HideArrows();
        UpdateArrows(_scrollRect.NormalizedPosition);

        var size = _frame.SizeDelta;
        size[axis] = Math.Min(length, shown) + _frameMargin;
        _frame.SizeDelta = size;
        _frame.SetActive(_items.Count > 0);
    }

    /// <summary>
    /// The length of a column to show when its buttons overflow the room: all of it when it ends within the picture of a
    /// button after the first, else the most that does.
    /// </summary>
    private float ShownLength(float room)
    {
        var content = _scrollRect.Content;
        var shown = room;
        foreach (var button in content.Children)
        {
            if (!button.ActiveSelf)
                continue;
            // How far below the head of the strip the button begins; the first begins there and is always shown.
            var head = content.Rect.YMax - (button.LocalPosition.Y + button.Rect.YMax);
            if (head <= 0)
                continue;
            if (room < head + button.Size.Y * PeekLeast)
                break;
            shown = Math.Min(room, head + button.Size.Y * PeekMost);
        }

        return shown;
    }

    /// <summary>Raises the foot of the viewport, and the lower hint with it, by the room that the column leaves unused.</summary>
    private void ShortenColumn(float unused)
    {
        _arrowMaxRest ??= _arrowMax.AnchoredPosition;
        _viewport.Node.OffsetMin = _viewport.Node.OffsetMin.WithY(unused);
        _arrowMax.AnchoredPosition = _arrowMaxRest.Value.WithY(_arrowMaxRest.Value.Y + unused);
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
