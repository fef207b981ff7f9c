namespace LadleLane.Playtest;

// A map's scene reaching every edge of the window.
internal static partial class LayoutCheck
{
    /// <summary>Pixels between the points along an edge at which the scene is looked for.</summary>
    private const float EdgeStep = 8;

    /// <summary>How far in from the edge the points lie: the smoothing of a picture's rim is no band.</summary>
    private const float EdgeDepth = LayoutGeometry.Slack + 1;

    /// <summary>How far in, at each step, a band is followed to find its depth.</summary>
    private const float DepthStep = 2;

    /// <summary>
    /// The edges of the window along which a map's scene, seen above the last opaque page, leaves nothing painted: a band
    /// of the camera's flat colour where the map stops short of the window. Each fault names the edge, how much of it is
    /// bare and how deep the band reaches.
    /// </summary>
    private static List<string> SceneBands(List<LayoutPiece> pieces, Rect screen)
    {
        int page = pieces.FindLastIndex(piece => piece.IsOpaque && !piece.Dragged && FillsScreen(piece, screen));
        var scene = pieces.Skip(page + 1).Where(piece => piece.Dragged && !piece.IsText && piece.Alpha >= Strong).ToList();
        var faults = new List<string>();
        if (scene.Count == 0)
            return faults;

        bool Painted(Vector2 point) => scene.Exists(piece => piece.Visible.Contains(point) && (piece.Inked is not { } inked || inked(point)));

        (string Name, Vector2 Start, Vector2 Along, Vector2 Inward, float Length)[] edges =
        [
            ("top", new(screen.XMin, screen.YMax), Vector2.UnitX, -Vector2.UnitY, screen.Width),
            ("bottom", new(screen.XMin, screen.YMin), Vector2.UnitX, Vector2.UnitY, screen.Width),
            ("left", new(screen.XMin, screen.YMin), Vector2.UnitY, Vector2.UnitX, screen.Height),
            ("right", new(screen.XMax, screen.YMin), Vector2.UnitY, -Vector2.UnitX, screen.Height),
        ];
        foreach (var (name, start, along, inward, length) in edges)
        {
            // A stretch of the edge that lies in the band along the edge beside it finds no paint however far it is followed.
            int bare = 0;
            float deepest = 0;
            float across = (along.X != 0 ? screen.Height : screen.Width) / 2;
            for (float at = EdgeStep / 2; at < length; at += EdgeStep)
            {
                if (Painted(start + along * at + inward * EdgeDepth))
                    continue;
                bare++;
                float depth = EdgeDepth;
                while (depth < across && !Painted(start + along * at + inward * depth))
                    depth += DepthStep;
                // The paint begins somewhere within the last step.
                if (depth < across)
                    deepest = MathF.Max(deepest, depth - DepthStep / 2);
            }

            if (bare > 0)
                faults.Add($"the map leaves {bare * EdgeStep:0} px of the window's {name} edge bare{(deepest > 0 ? $", in a band {deepest:0} px deep" : "")}");
        }

        return faults;
    }
}
