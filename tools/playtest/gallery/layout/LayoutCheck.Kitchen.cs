using LadleLane.Game;

namespace LadleLane.Playtest;

// A level's devices and what stands on them.
internal static partial class LayoutCheck
{
    /// <summary>Points of a device's picture, across each way, at which it is asked whether it is painted past the screen's edge.</summary>
    private const int InkSteps = 12;

    /// <summary>
    /// A kitchen's devices stand in the world under the level's camera, which a window of any shape must show whole: none of
    /// their pictures, nor of the foods on them, may be painted past the screen's edge. A picture's box may reach past it
    /// where the picture leaves that stretch empty.
    /// </summary>
    private static IEnumerable<string> CutDevices(List<LayoutPiece> front, Rect screen) =>
        front.Where(piece => !piece.OnScreen && piece.Node.GetComponentInParent<Zo_MonoDevice>() != null
                && LayoutGeometry.StandsOut(piece.Area, screen) && PaintedOutside(piece, screen))
            .Select(piece => $"{Name(piece)} is cut off by the screen");

    private static bool PaintedOutside(LayoutPiece piece, Rect screen)
    {
        var area = piece.Area;
        for (int i = 0; i < InkSteps; i++)
        {
            for (int j = 0; j < InkSteps; j++)
            {
                var point = new Vector2(area.XMin + (i + 0.5f) * area.Width / InkSteps, area.YMin + (j + 0.5f) * area.Height / InkSteps);
                if (!screen.Contains(point) && piece.Inked?.Invoke(point) != false)
                    return true;
            }
        }

        return false;
    }
}
