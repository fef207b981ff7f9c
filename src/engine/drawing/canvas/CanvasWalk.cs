using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Walks the nodes of one canvas, to draw them or to find those under a point.</summary>
internal static class CanvasWalk
{
    private static readonly SKPaint _keepCovered = new() { BlendMode = SKBlendMode.DstIn };

    public static void Draw(Node node, Canvas owner, Painter painter, float alpha)
    {
        if (!Parts.TryRead(node, owner, out var parts))
            return;

        alpha *= parts.Group?.Alpha ?? 1;
        if (alpha > 0 && (parts.Flat is null || !parts.Flat.TryDraw(owner, painter, alpha)))
            Draw(node, owner, painter, alpha, parts);
    }

    /// <summary>Draws a node and all below it part by part, for a group drawn as one; its own fade is the caller's.</summary>
    public static void DrawParts(Node node, Canvas owner, Painter painter, float alpha)
    {
        if (Parts.TryRead(node, owner, out var parts))
            Draw(node, owner, painter, alpha, parts);
    }

    private static void Draw(Node node, Canvas owner, Painter painter, float alpha, in Parts parts)
    {
        if (parts.Graphic is { Color.A: > 0 } graphic && parts.Mask is not Mask { ShowGraphic: false })
            graphic.Draw(painter, alpha);

        if (parts.Mask is null)
            DrawChildren(node, owner, painter, alpha);
        else if (painter.Enter(node, node.Rect))
            DrawMasked(node, owner, painter, alpha, parts.Mask is Mask ? parts.Graphic as Image : null);
    }

    /// <summary>Writes down what <see cref="Draw"/> would draw. False when a graphic cannot tell what decides its look.</summary>
    /// <param name="within">
    /// When set, how a group looks in its own space: where the nodes lie is written relative to this node, whose own
    /// place, scale and fade are left out, and the nodes and components by their kind rather than themselves, so that a
    /// copy of the group that looks the same is written the same.
    /// </param>
    public static bool Record(Node node, Canvas owner, DrawState state, Node? within = null)
    {
        state.Add(within is null ? node : null);
        var isShown = Parts.TryRead(node, owner, out var parts);
        state.Add(isShown);
        if (!isShown)
            return true;

        state.Add(node == within ? 1 : parts.Group?.Alpha ?? 1);
        state.Add(within is null ? parts.Mask : parts.Mask?.GetType());
        state.Add(parts.Mask is Mask { ShowGraphic: true });
        if (within is null)
        {
            state.Add(node.FlatMatrix());
        }
        else if (node != within)
        {
            state.Add(node.LocalPosition.XY());
            state.Add(node.LocalScale.XY());
            var turn = node.LocalEulerAngles;
            state.Add(turn.X);
            state.Add(turn.Y);
            state.Add(turn.Z);
        }

        state.Add(node.Rect);
        state.Add(within is null ? parts.Graphic : parts.Graphic?.GetType());
        if (parts.Graphic is { } graphic && !graphic.Record(state))
            return false;

        state.Add(node.ChildCount);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (!Record(node.GetChild(i), owner, state, within))
                return false;
        }

        return true;
    }

    /// <summary>Adds the graphics under a world point, topmost first. What is faded out whole is not drawn, and takes no tap.</summary>
    public static void Collect(Node node, Canvas owner, in RaycastHit probe, List<RaycastHit> hits)
    {
        if (!Parts.TryRead(node, owner, out var parts) || parts.Group is { BlocksHits: false } or { Alpha: <= 0 }
            || parts.Canvas is { CatchesHits: false })
            return;

        var point = probe.WorldPosition.XY();
        if (parts.Mask is not null && !node.Covers(node.Rect, point))
            return;

        for (var i = node.ChildCount - 1; i >= 0; i--)
            Collect(node.GetChild(i), owner, probe, hits);

        if (parts.Graphic is { CatchesHits: true } graphic && node.Covers(node.Rect, point))
            hits.Add(probe with { Target = graphic });
    }

    private static void DrawChildren(Node node, Canvas owner, Painter painter, float alpha)
    {
        for (var i = 0; i < node.ChildCount; i++)
            Draw(node.GetChild(i), owner, painter, alpha);
    }

    private static void DrawMasked(Node node, Canvas owner, Painter painter, float alpha, Image? shape)
    {
        var visible = painter.Visible;
        var saved = painter.Canvas.Save();
        var isShaped = shape?.Sprite is not null;
        painter.Clip(node.Rect);
        if (isShaped)
            painter.Canvas.SaveLayer();

        DrawChildren(node, owner, painter, alpha);
        if (isShaped)
        {
            painter.Canvas.SaveLayer(_keepCovered);
            shape!.DrawShape(painter);
        }

        painter.Canvas.RestoreToCount(saved);
        painter.Visible = visible;
    }

    /// <summary>The enabled components of a node that matter to its canvas.</summary>
    private struct Parts
    {
        public Graphic? Graphic;
        public CanvasGroup? Group;
        public RectMask? Mask;
        public Canvas? Canvas;
        public FlatGroup? Flat;

        /// <summary>False when the node and all below it are hidden, or belong to another canvas.</summary>
        public static bool TryRead(Node node, Canvas owner, out Parts parts)
        {
            parts = default;
            if (!node.ActiveSelf)
                return false;

            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Canvas canvas when canvas != owner && (canvas.OverrideSorting || !canvas.IsEnabled):
                        return false;
                    case { IsEnabled: false }:
                        break;
                    case Graphic graphic:
                        parts.Graphic = graphic;
                        break;
                    case CanvasGroup group:
                        parts.Group = group;
                        break;
                    case RectMask mask:
                        parts.Mask = mask;
                        break;
                    case Canvas canvas:
                        parts.Canvas = canvas;
                        break;
                    case FlatGroup flat:
                        parts.Flat = flat;
                        break;
                }
            }

            return true;
        }
    }
}
