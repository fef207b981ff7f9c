namespace LadleLane.Game;

/// <summary>
/// Walks a figure of the season's room from one road point to the next, facing the way it goes. It serves to try out the
/// roads of a room in its template.
/// </summary>
public sealed class RoleMoveControllerTest : Component
{
    /// <summary>Nearer than this, the point counts as reached and the next one is chosen.</summary>
    private const float ArrivalDistance = 0.2f;

    /// <summary>Nearer than this there is no way left to face, and the figure stands.</summary>
    private const float SmallestGap = 1e-5f;

    /// <summary>The point walked to now; the one the figure starts from in the template.</summary>
    [Authored] public RoleMoveRoadPointTest? m_RoadPoint;

    /// <summary>World units a second.</summary>
    [Authored] public float speed = 0.01f;

    protected override void Tick()
    {
        if (!m_RoadPoint.IsAlive())
            return;

        var way = Flat(m_RoadPoint!.Node.Position) - Flat(Node.Position);
        float gap = way.Length();
        if (gap >= SmallestGap)
        {
            var step = way / gap * Math.Min(speed * Time.Delta, gap);
            Node.Position += new Vector3(step, 0);
            Node.LocalScale = Node.LocalScale with { X = (way.X > 0 ? -1 : 1) * Math.Abs(Node.LocalScale.X) };
            gap -= step.Length();
        }

        if (gap < ArrivalDistance)
            m_RoadPoint = m_RoadPoint.Next();
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}

/// <summary>A point of a road in the season's room, and the points that the road leads on to from it.</summary>
public sealed class RoleMoveRoadPointTest : Component
{
    [Authored] public List<RoleMoveRoadPointTest>? m_LinkedRouadPointList;

    public void AddLinkedPoint(RoleMoveRoadPointTest point) => (m_LinkedRouadPointList ??= []).Add(point);

    /// <summary>
    /// Where a walker goes from here: one of the links after the first, drawn at random; the first only when it is the only
    /// link; without links the walker stays.
    /// </summary>
    public RoleMoveRoadPointTest Next() => m_LinkedRouadPointList switch
    {
        null or [] => this,
        [var only] => only,
        var links => links[Chance.Range(1, links.Count)],
    };
}
