/*
 * Gathers the draw list once per query, then walks cameras and entries backwards, so that what is
 * drawn last is found first. Cameras with a Target are passed over. A hit area is tested here,
 * while a canvas hands the search on to CanvasWalk for its graphics. The one list is shared and
 * refilled by each query.
 */
namespace LadleLane.Engine;

/// <summary>Finds what lies under a screen point.</summary>
public static class Hits
{
    private static readonly DrawList _list = new(listsSprites: false);

    /// <summary>Replaces the list's content with everything under a point, topmost first: the reverse of the drawing order.</summary>
    public static void Collect(Vector2 screenPoint, List<RaycastHit> hits)
    {
        hits.Clear();
        _list.Gather();
        var cameras = Camera.InOrder;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Target is null)
                Collect(cameras[i], screenPoint, hits);
        }
    }

    private static void Collect(Camera camera, Vector2 screenPoint, List<RaycastHit> hits)
    {
        var world = camera.ScreenToWorld(screenPoint);
        var entries = _list.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[i];
            if (!entry.Context.BlocksHits || entry.Context.Alpha <= 0 || !entry.IsSeenBy(camera, world.Z))
                continue;

            // Placed at the entry's own depth. For a canvas it is only handed on to CanvasWalk,
            // not added here.
            var hit = new RaycastHit(entry.Item, camera, screenPoint, world.WithZ(entry.Z));
            if (entry.Item is Canvas canvas)
                CanvasWalk.Collect(canvas.Node, canvas, hit, hits);
            else if (entry.Item is HitArea area && area.Contains(world.XY()))
                hits.Add(hit);
        }
    }
}
