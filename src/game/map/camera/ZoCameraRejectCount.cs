namespace LadleLane.Game;

/// <summary>Switches off the sprites and figures that lie far outside its camera's view, looking at a tenth of them a frame.</summary>
public sealed class ZoCameraRejectCount : Component
{
    private const int Slots = 10;
    private const int GatherFrames = 300;
    private const int FrameCycle = 5000;
    private const float Margin = 10;

    public bool m_Enable = true;

    /// <summary>A sprite that was away for longer than this is marked when it comes back.</summary>
    public float m_ShowAniTime = 2;

    private readonly List<SpriteRenderer> m_CurrentRenderers = [];
    private readonly List<Rig> m_MeshRenderers = [];
    private readonly Dictionary<int, float> m_ItemCacheTime = [];

    /// <summary>The markers made for the watched sprites when they were gathered, by node id: added when one comes back.</summary>
    private readonly Dictionary<int, ZoCameraRejectShow> _markers = [];
    private Camera m_Camera = null!;
    private Vector2 _lastCentre;
    private bool inited;
    private int frameCount;

    protected override void Created() => m_Camera = GetComponent<Camera>()!;

    protected override void LateTick()
    {
        if (!m_Enable)
            return;

        frameCount = frameCount % FrameCycle + 1;
        if (!inited || frameCount % GatherFrames == 0)
        {
            Gather(m_CurrentRenderers);
            PrepareMarkers();
        }

        if (!inited || frameCount % GatherFrames == GatherFrames / 2)
            Gather(m_MeshRenderers);
        inited = true;

        // A camera that outruns the margin would show holes until each sprite's turn came.
        var centre = Node.Position.XY();
        bool isFast = Vector2.Distance(centre, _lastCentre) > Margin / Slots;
        _lastCentre = centre;
        var (first, stride) = isFast ? (0, 1) : (frameCount % Slots, Slots);
        var reach = new Vector2(m_Camera.Size * m_Camera.Aspect + Margin, m_Camera.Size + Margin);
        for (int i = first; i < m_CurrentRenderers.Count; i += stride)
            Check(m_CurrentRenderers[i], centre, reach);
        for (int i = first; i < m_MeshRenderers.Count; i += stride)
            Check(m_MeshRenderers[i], centre, reach.X);
    }

    private static void Check(Rig figure, Vector2 centre, float reach)
    {
        if (!figure.IsAlive())
            return;

        var away = Vector2.Abs(figure.Node.Position.XY() - centre);
        bool isNear = away.X <= reach && away.Y <= reach;
        if (figure.IsEnabled == isNear)
            return;

        figure.IsEnabled = isNear;
        figure.GetComponent<Canvas>()?.IsEnabled = isNear;
    }

    private void Check(SpriteRenderer sprite, Vector2 centre, Vector2 reach)
    {
        if (!sprite.IsAlive())
            return;

        var bounds = sprite.Bounds;
        var away = Vector2.Abs(bounds.Center.XY() - centre) - bounds.Extents.XY();
        bool isNear = away.X <= reach.X && away.Y <= reach.Y;
        if (sprite.IsEnabled == isNear)
            return;

        sprite.IsEnabled = isNear;
        if (!isNear)
            m_ItemCacheTime[sprite.Node.Id] = Time.RealTime + m_ShowAniTime;
        else if (m_ItemCacheTime.Remove(sprite.Node.Id, out float longAfter) && longAfter < Time.RealTime)
            Mark(sprite.Node);
    }

    private void Mark(Node node)
    {
        if (node.GetComponent<ZoCameraRejectShow>() is not null)
            return;
        if (_markers.Remove(node.Id, out var marker))
            node.AddComponent(marker);
        else
            node.AddComponent<ZoCameraRejectShow>();
    }

    /// <summary>
    /// Makes the markers of newly gathered sprites, and the room to record them away, here rather than in the frame of a
    /// drag that brings them back.
    /// </summary>
    private void PrepareMarkers()
    {
        m_ItemCacheTime.EnsureCapacity(m_CurrentRenderers.Count);
        _markers.EnsureCapacity(m_CurrentRenderers.Count);
        foreach (var sprite in m_CurrentRenderers)
        {
            var node = sprite.Node;
            if (_markers.ContainsKey(node.Id) || node.GetComponent<ZoCameraRejectShow>() is not null)
                continue;
            node.KeepRoomForComponents(1);
            _markers[node.Id] = new ZoCameraRejectShow();
        }
    }

    private void Gather<T>(List<T> watched) where T : Component
    {
        watched.Clear();
        for (int i = 0; i < Scene.Roots.Count; i++)
            Gather(Scene.Roots[i], watched);
    }

    /// <summary>Takes only what this camera draws: the rest is another camera's to show.</summary>
    private void Gather<T>(Node node, List<T> watched) where T : Component
    {
        bool isDrawn = m_Camera.Layers.Contains(node.Layer);
        if (isDrawn && node.GetComponent<T>() is { } found && node.GetComponent<ZoCameraRejectDisable>() is null)
            watched.Add(found);
        for (int i = 0; i < node.ChildCount; i++)
            Gather(node.GetChild(i), watched);
    }
}

/// <summary>Keeps the renderer on its node from being culled.</summary>
public sealed class ZoCameraRejectDisable : Component;

/// <summary>Marks a sprite that has come back into view after a long absence.</summary>
public sealed class ZoCameraRejectShow : Component;
