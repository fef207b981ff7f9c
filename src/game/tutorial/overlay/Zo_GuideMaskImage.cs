namespace LadleLane.Game;

/// <summary>The dark veil of a tutorial. Each child is a hole, which the image's material cuts out.</summary>
public sealed class Zo_GuideMaskImage : Component
{
    private const int m_ShaderHighlightCount = 5;
    private const float Margin = 16, PercentPerSecond = 500;

    private readonly List<Vector4> m_HighlightList = [];
    private readonly List<float> m_HighlightTList = [];
    private Canvas? m_Canvas;
    private Image? m_Image;
    private Material? m_ShaderMaterial;
    private int m_HighlightCount, m_BackgroundAlpha, m_BackgroundAlphaTarget;

    /// <summary>The middle of a target in the world, wherever its pivot lies.</summary>
    public static Vector3 CentreOf(Node target) => target.TransformPoint(target.Rect.Center.WithZ(0));

    /// <summary>The target's own size and a margin if it has a size and may use it, else the given one.</summary>
    public static Vector2 SizeOf(Node target, bool autoSize, float width, float height) =>
        autoSize && target.Size is { X: > 0, Y: > 0 } own ? own * ScaleInCanvas(target) + new Vector2(Margin) : new Vector2(width, height);

    /// <summary>How much smaller or larger than its own size the target is drawn on its canvas, as in a window that shrinks to make room.</summary>
    public static Vector2 ScaleInCanvas(Node target)
    {
        var above = target;
        while (above is not null && above.GetComponent<Canvas>() is null)
            above = above.Parent;
        return above is null ? Vector2.One : (target.WorldScale / above.WorldScale).XY();
    }

    public void CheckComponent()
    {
        m_Image ??= GetComponent<Image>();
        m_ShaderMaterial ??= m_Image?.Material;
        m_Canvas ??= Canvas.RootAbove(Node);
    }

    public void SetAlpha(float alpha)
    {
        CheckComponent();
        m_BackgroundAlphaTarget = Percent(alpha);
        m_BackgroundAlpha = Percent(m_Image?.Alpha ?? 0);
    }

    public void ClearHighlight()
    {
        Node.RemoveChildren();
        m_BackgroundAlphaTarget = m_HighlightCount = 0;
    }

    /// <summary>Cuts a hole where the object is now; the hole does not follow it.</summary>
    public void AddHighlight(Node? obj, Zo_GuideTargetType htype, bool autoSize, float width, float height)
    {
        if (!obj.IsAlive())
            return;
        var hole = new Node("Target", Node) { Position = CentreOf(obj), SizeDelta = SizeOf(obj, autoSize, width, height) };
        hole.LocalPosition = hole.LocalPosition.WithZ(0);
        var mark = hole.AddComponent<Zo_GuideTarget>();
        (mark.m_Type, mark.Cut) = (htype, (obj, autoSize, width, height, ScaleInCanvas(obj)));
    }

    /// <summary>Cuts every hole again where its object stands now, after the screen was laid out anew; a given size grows or shrinks with its object.</summary>
    public void Recut()
    {
        foreach (var hole in Node.Children)
        {
            if (hole.GetComponent<Zo_GuideTarget>()?.Cut is not var (source, autoSize, width, height, scale) || !source.IsAlive())
                continue;
            var given = new Vector2(width, height) * ScaleInCanvas(source) / scale;
            (hole.Position, hole.SizeDelta) = (CentreOf(source), SizeOf(source, autoSize, given.X, given.Y));
            hole.LocalPosition = hole.LocalPosition.WithZ(0);
        }
    }

    /// <summary>Cuts a hole of exactly the object's size, or of the given one if it has none.</summary>
    public void AddHighlight(Node obj, float w, float h, Zo_GuideTargetType htype)
    {
        var size = obj.Size is { X: > 0, Y: > 0 } own ? own : new Vector2(w, h);
        AddHighlight(obj, htype, false, size.X, size.Y);
    }

    /// <summary>Measures the holes as fractions of the screen.</summary>
    public void OnRefresh()
    {
        CheckComponent();
        m_HighlightList.Clear();
        m_HighlightTList.Clear();
        var screen = (m_Canvas?.Node ?? Node).Size;
        foreach (var child in Node.Children)
        {
            if (!child.ActiveSelf || child.GetComponent<Zo_GuideTarget>() is not { } hole)
                continue;
            var corner = (screen - child.Size) / 2 + child.LocalPosition.XY();
            var (low, high) = (corner / screen, (corner + child.Size) / screen);
            m_HighlightList.Add(new Vector4(low.X, low.Y, high.X, high.Y));
            m_HighlightTList.Add(hole.m_Type == Zo_GuideTargetType.圆角矩形 ? 1 : 0);
        }
        m_HighlightCount = m_HighlightList.Count;
    }

    protected override void LateTick()
    {
        OnRefresh();
        if (m_ShaderMaterial == null)
            return;
        m_ShaderMaterial.SetVectorArray("_PosListV", FitToSlots(m_HighlightList));
        m_ShaderMaterial.SetFloatArray("_PosListT", FitToSlots(m_HighlightTList));
        m_ShaderMaterial.SetInt("_PosCount", m_HighlightCount);
        if (m_BackgroundAlpha == m_BackgroundAlphaTarget)
            return;
        int step = Math.Max(1, (int)(Time.UnscaledDelta * PercentPerSecond));
        m_BackgroundAlpha += Math.Clamp(m_BackgroundAlphaTarget - m_BackgroundAlpha, -step, step);
        m_Image!.Alpha = m_BackgroundAlpha / 100f;
    }

    private static int Percent(float alpha) => (int)MathF.Round(alpha * 100);

    private static List<T> FitToSlots<T>(List<T> values) where T : struct
    {
        while (values.Count < m_ShaderHighlightCount)
            values.Add(default);
        values.RemoveRange(m_ShaderHighlightCount, values.Count - m_ShaderHighlightCount);
        return values;
    }
}
