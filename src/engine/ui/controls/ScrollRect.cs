/*
 * Turns drags, wheel steps and assigned positions into moves of Content.AnchoredPosition and holds
 * the content to the ends of the view. Travel measures how far the content has scrolled, and
 * Excess derives from it how far an end has been overshot. Pointer events move the content at
 * once; LateTick measures the speed of a drag, lets Glide coast or spring back once it is over,
 * and raises Changed by comparing with the last position. Velocity carries the drag's speed over
 * into the glide.
 */
namespace LadleLane.Engine;

/// <summary>A view onto content larger than itself, moved by dragging and by the wheel, with inertia and springy ends.</summary>
public class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float SpringTime = 0.1f;
    private const float StopSpeed = 1;
    private const float WheelStep = 70;

    /// <summary>
    /// Taken with _grabbedPosition when the drag begins. Each move is computed afresh from this
    /// pair, so the resistance past an end does not add up from event to event.
    /// </summary>
    private Vector2 _grabPoint;
    private Vector2 _grabbedPosition;
    private Vector2 _lastPosition;

    public Node Content = null!;

    /// <summary>The window onto the content; the node itself when not set.</summary>
    public Node? Viewport;
    public bool Horizontal = true;
    public bool Vertical = true;
    public bool Inertia = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    public bool Elastic = true;

    /// <summary>The share of the speed that is left after a second.</summary>
    public float DecelerationRate = 0.135f;

    /// <summary>Raised with the normalised position whenever the content has moved, whoever moved it.</summary>
    public event Action<Vector2>? Changed;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's lower left and (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            // An axis with nothing to scroll reads as left (0) or top (1), which also avoids
            // dividing by zero.
            var (passed, range) = Travel();
            return new Vector2(range.X > 0 ? passed.X / range.X : 0, range.Y > 0 ? passed.Y / range.Y : 1);
        }
        set => MoveTo(value, Vector2.One);
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => MoveTo(new Vector2(value), Vector2.UnitX);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => MoveTo(new Vector2(value), Vector2.UnitY);
    }

    private Node View => Viewport ?? Node;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.Button == 0)
            (IsDragging, _grabPoint, _grabbedPosition) = (true, PointInView(pointer), Content.AnchoredPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Axes == Vector2.Zero)
            return;
        Content.AnchoredPosition += (_grabbedPosition + PointInView(pointer) - _grabPoint - Content.AnchoredPosition) * Axes;
        var excess = Excess();
        // Past an end the content follows about half the pull at first and approaches half the
        // view's size at most. With a view of 400 and an excess of 100, give is 100 / (100 * 2 /
        // 400 + 2) = 40.
        var give = Elastic ? excess / (Vector2.Abs(excess) * 2 / Vector2.Max(View.Size, Vector2.One) + new Vector2(2)) : Vector2.Zero;
        Content.AnchoredPosition += give - excess;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        float notches = pointer.ScrollDelta.Y - pointer.ScrollDelta.X;
        StopMovement();
        // With Vertical on, the wheel moves the content only up and down, even if Horizontal is on
        // too.
        Content.AnchoredPosition += (Vertical ? -Vector2.UnitY : Axes) * notches * WheelStep;
        // The wheel stops hard at the ends, even when Elastic is on.
        Content.AnchoredPosition -= Excess();
    }

    protected override void Loaded()
    {
        // Must be settled before Content, which is searched for below the view.
        Viewport ??= Node.Find("Viewport");
        Content ??= View.Find("Content") ?? throw new FormatException("there is no node \"Content\", and no other is named");
    }

    protected override void Disabled() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void LateTick()
    {
        float seconds = MathF.Min(Time.UnscaledDelta, 0.1f);
        if (!Content.IsAlive() || seconds <= 0)
            return;
        // During a drag the velocity moves towards the measured speed by a share of 10 * seconds,
        // 20% in a frame of 0.02 s, so it fades while the pointer rests. It has to be measured
        // before _lastPosition is updated.
        if (!IsDragging)
            Glide(seconds);
        else if (Inertia)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / seconds, MathF.Min(1, seconds * 10));
        if (Content.AnchoredPosition == _lastPosition)
            return;
        _lastPosition = Content.AnchoredPosition;
        Changed?.Invoke(NormalizedPosition);
    }

    private void Glide(float seconds)
    {
        var (position, velocity, excess) = (Content.AnchoredPosition, Velocity, Excess());
        for (int axis = 0; axis < 2; axis++)
        {
            // The power of the elapsed time makes the decay independent of the frame rate: at a
            // rate of 0.135, a speed of 1000 is 135 after one second.
            float speed = Inertia ? velocity[axis] * MathF.Pow(DecelerationRate, seconds) : 0;
            if (excess[axis] == 0)
            {
                position[axis] += speed * seconds;
            }
            else if (Elastic && MathF.Abs(excess[axis]) > 0.1f)
            {
                // The spring takes over the undecayed velocity, since SmoothDamp does its own
                // damping.
                speed = velocity[axis];
                position[axis] = Maths.SmoothDamp(position[axis], position[axis] - excess[axis], ref speed, SpringTime, seconds);
            }
            else
            {
                (position[axis], speed) = (position[axis] - excess[axis], 0);
            }

            velocity[axis] = MathF.Abs(speed) < StopSpeed ? 0 : speed;
        }

        (Content.AnchoredPosition, Velocity) = (position, velocity);
    }

    private void MoveTo(Vector2 normalized, Vector2 axes)
    {
        // Travel reads sizes, so pending layout changes must be applied first.
        Layout.Rebuild(Content);
        var (passed, range) = Travel();
        // Moving the content lowers passed by the same amount: with passed 30, range 200 and 0.5
        // wanted, it moves by -70 and passed becomes 100.
        Content.AnchoredPosition += (passed - normalized * range) * axes;
        Velocity *= Vector2.One - axes;
    }

    /// <summary>How far the content lies beyond its ends, on the axes that scroll.</summary>
    private Vector2 Excess()
    {
        var (passed, range) = Travel();
        // Signed so that subtracting it from the position brings the content back to its end: a
        // passed of -20 gives 20.
        var excess = (Vector2.Clamp(passed, Vector2.Zero, range) - passed) * Axes;
        return excess.LengthSquared() < 1e-4f ? Vector2.Zero : excess;
    }

    /// <summary>How much content lies left of and below the view, and how much can. Content that is too small rests by its pivot.</summary>
    private (Vector2 Passed, Vector2 Range) Travel()
    {
        var scale = Content.LocalScale.XY();
        var min = Content.LocalPosition.XY() + Content.Rect.Min * scale;
        for (var node = Content.Parent; node != null && node != View; node = node.Parent)
            min += node.LocalPosition.XY();
        var spare = Content.Size * scale - View.Size;
        // Makes the resting place of small content read as passed 0: a content of 40 in a view of
        // 100 with pivot 0.5 rests 30 from the edge, and -60 * 0.5 cancels that.
        min += Vector2.Min(spare, Vector2.Zero) * Content.Pivot;
        return (View.Rect.Min - min, Vector2.Max(spare, Vector2.Zero));
    }

    private Vector2 PointInView(PointerEvent pointer) => View.ScreenToLocal(pointer.Position);
}
