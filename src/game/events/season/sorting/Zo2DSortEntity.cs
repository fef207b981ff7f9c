namespace LadleLane.Game;

/// <summary>
/// A sprite of a flat scene seen from above at a slant, with the geometry that decides which of two overlapping sprites covers the
/// other. Its world points are worked out at most once per sorting pass.
/// </summary>
public class Zo2DSortEntity : Component
{
    public int id;

    /// <summary>True: the overlap box is <see cref="m_BoundsRect"/> around the position; false: the renderer's bounds.</summary>
    [Authored] public bool 使用自定义渲染框;

    [Authored] public EntityBounds m_BoundsRect = new(1, 1, 1, 1);

    [Authored] public Zo2DSortEntity_Type 排序类型;

    [Authored] public Vector2 m_Point1;

    [Authored] public Vector2 m_Point2;

    [Authored] public Renderer? m_SpriteRenderer;

    /// <summary>Those that must be drawn before this one in the current pass.</summary>
    public readonly List<Zo2DSortEntity> group = new(8);

    private bool m_SpriteRendererGeted;
    private EntityBounds m_BoundsRect_Cached;
    private bool m_BoundsRect_Cached_flag;
    private Vector2 m_SortingPoint1, m_SortingPoint2, m_CenterPoint;
    private bool m_SortingPoint1_flag, m_SortingPoint2_flag, m_CenterPoint_flag, m_CenterY_flag;
    private float m_CenterY;

    public bool IsTwoPoints => 排序类型 == Zo2DSortEntity_Type.两个点;

    public Renderer? SpriteRenderer
    {
        get
        {
            if (!m_SpriteRendererGeted && m_SpriteRenderer == null)
                m_SpriteRenderer = GetComponent<Renderer>();
            m_SpriteRendererGeted = true;
            return m_SpriteRenderer;
        }
    }

    public EntityBounds OutBounds
    {
        get
        {
            if (!m_BoundsRect_Cached_flag)
            {
                var (x, y) = (Node.Position.X, Node.Position.Y);
                m_BoundsRect_Cached = new(x - m_BoundsRect.left, y + m_BoundsRect.top, x + m_BoundsRect.right, y - m_BoundsRect.bottom);
                m_BoundsRect_Cached_flag = true;
            }

            return m_BoundsRect_Cached;
        }
    }

    public Vector2 SortingPoint1 => Cached(ref m_SortingPoint1, ref m_SortingPoint1_flag, m_Point1);

    public Vector2 SortingPoint2 => Cached(ref m_SortingPoint2, ref m_SortingPoint2_flag, m_Point2);

    public Vector2 CenterPoint
    {
        get
        {
            if (!IsTwoPoints)
                return SortingPoint1;
            if (!m_CenterPoint_flag)
                (m_CenterPoint, m_CenterPoint_flag) = ((SortingPoint1 + SortingPoint2) / 2, true);
            return m_CenterPoint;
        }
    }

    public float CenterY
    {
        get
        {
            if (!IsTwoPoints)
                return SortingPoint1.Y;
            if (!m_CenterY_flag)
                (m_CenterY, m_CenterY_flag) = ((SortingPoint1.Y + SortingPoint2.Y) / 2, true);
            return m_CenterY;
        }
    }

    /// <summary>Forgets what was worked out from the position, so that the next pass reads it anew.</summary>
    public void SetUpdateStart() =>
        m_BoundsRect_Cached_flag = m_SortingPoint1_flag = m_SortingPoint2_flag = m_CenterPoint_flag = m_CenterY_flag = false;

    /// <returns>−1 when <paramref name="e1"/> lies behind and is drawn first, else +1.</returns>
    public static int SortEntity(Zo2DSortEntity e1, Zo2DSortEntity e2) => (e1.IsTwoPoints, e2.IsTwoPoints) switch
    {
        (false, true) => ComparePoint1(e1.SortingPoint1, e2),
        (true, false) => -ComparePoint1(e2.SortingPoint1, e1),
        (true, true) => ComparePoint2(e1, e2),
        _ => e2.SortingPoint1.Y > e1.SortingPoint1.Y ? 1 : -1,
    };

    /// <summary>A point above the segment lies behind it (−1), one below in front (+1); on its line counts as behind.</summary>
    public static int ComparePoint1(Vector2 point, Zo2DSortEntity line)
    {
        var (p1, p2) = (line.SortingPoint1, line.SortingPoint2);
        if (point.Y > p1.Y && point.Y > p2.Y)
            return -1;
        if (point.Y < p1.Y && point.Y < p2.Y)
            return 1;
        float k = (p2.Y - p1.Y) / (p2.X - p1.X);
        float h = point.X * k + (p1.Y - k * p1.X);
        return point.Y < h ? 1 : -1;
    }

    /// <summary>A segment wholly on one side of the other decides; otherwise the higher centre lies behind.</summary>
    public static int ComparePoint2(Zo2DSortEntity line1, Zo2DSortEntity line2)
    {
        int c1 = ComparePoint1(line1.SortingPoint1, line2), c2 = ComparePoint1(line1.SortingPoint2, line2);
        int c3 = ComparePoint1(line2.SortingPoint1, line1), c4 = ComparePoint1(line2.SortingPoint2, line1);
        int? r1 = c1 == c2 ? c1 : null, r2 = c3 == c4 ? -c3 : null;
        return (r1, r2) switch
        {
            ({ } a, { } b) when a == b => a,
            ({ }, null) => r1.Value,
            (null, { }) => r2.Value,
            _ => CompareCenter(line1, line2),
        };
    }

    public static int CompareCenter(Zo2DSortEntity line1, Zo2DSortEntity line2) => line2.CenterY > line1.CenterY ? 1 : -1;

    private Vector2 Cached(ref Vector2 point, ref bool flag, Vector2 offset)
    {
        if (!flag)
            (point, flag) = (offset + new Vector2(Node.Position.X, Node.Position.Y), true);
        return point;
    }
}
