using System.Runtime.InteropServices;

namespace LadleLane.Engine;

/// <summary>The active renderers and hit areas of the scene, back to front. Drawing and hit tests share it, so they agree.</summary>
/// <param name="listsSprites">False for hit tests, which run every frame and have no use for sprites.</param>
internal sealed class DrawList(bool listsSprites)
{
    private readonly List<Entry> _entries = [];

    /// <summary>Counts the gatherings, so that a cached layer knows which one its count of entries belongs to.</summary>
    private long _gathered;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Gather()
    {
        _entries.Clear();
        _gathered++;
        var roots = Scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], new Context(Layer.Default, null, 1, true, null));

        CollectionsMarshal.AsSpan(_entries).Sort();
    }

    private void Visit(Node node, Context context)
    {
        if (!node.ActiveSelf)
            return;

        if (node.Layer != Layer.Default)
            context.Layer = node.Layer;

        Renderer? renderer = null;
        HitArea? area = null;
        CanvasGroup? group = null;
        var components = node.Components;
        if (listsSprites && context.Cache is null)
            context.Cache = CacheOf(components);

        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsEnabled: false }:
                    return;
                case { IsEnabled: false }:
                    break;
                case Canvas canvas when context.Root is null:
                    context.Root = canvas;
                    canvas.Fit();
                    Add(renderer = canvas, canvas.SortingLayer, canvas.SortingOrder, context);
                    break;
                case Canvas { OverrideSorting: false }:
                    break;
                case SpriteRenderer sprite when !listsSprites:
                    renderer = sprite;
                    break;
                case Renderer other:
                    Add(renderer = other, other.SortingLayer, other.SortingOrder, context);
                    break;
                case HitArea found:
                    area = found;
                    break;
                case CanvasGroup found:
                    group = found;
                    break;
            }
        }

        if (area is not null)
            Add(area, renderer?.SortingLayer ?? area.SortingLayer, renderer?.SortingOrder ?? area.SortingOrder, context);

        if (group is not null)
        {
            context.Alpha *= group.Alpha;
            context.BlocksHits &= group.BlocksHits;
        }

        for (var i = 0; i < node.ChildCount; i++)
            Visit(node.GetChild(i), context);
    }

    /// <summary>The node's enabled cached layer, its count of entries begun for this gathering.</summary>
    private CachedLayer? CacheOf(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CachedLayer { IsEnabled: true } cache)
            {
                cache.Entries = 0;
                cache.CountedIn = _gathered;
                return cache;
            }
        }

        return null;
    }

    private void Add(Component item, SortingLayer layer, int order, Context context)
    {
        if (context.Cache is { } cache && item is Renderer)
            cache.Entries++;

        _entries.Add(new Entry(item, ((long)layer << 32) + order, item.Node.Position.Z, _entries.Count, context));
    }

    /// <summary>
    /// The end of the cached layer's entries that begin at <paramref name="start"/>; negated when they are not all of
    /// its entries, because others come between them.
    /// </summary>
    public int RunOf(int start, CachedLayer cache)
    {
        var end = start;
        while (end < _entries.Count && _entries[end].Context.Cache == cache)
            end++;

        return cache.CountedIn == _gathered && end - start == cache.Entries ? end : -end;
    }

    /// <summary>What a node inherits from those above it. A node on the default layer takes its parent's.</summary>
    public record struct Context(Layer Layer, Canvas? Root, float Alpha, bool BlocksHits, CachedLayer? Cache);

    public readonly record struct Entry(Component Item, long Order, float Z, int Sequence, Context Context) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Z != other.Z ? other.Z.CompareTo(Z) : Sequence - other.Sequence;

        /// <summary>A screen canvas and all below it belong to its camera; the rest goes by layer and distance.</summary>
        public bool IsSeenBy(Camera camera, float cameraZ) => Context.Root is { Mode: CanvasMode.Screen } root
            ? root.ViewCamera == camera
            : camera.Layers.Contains(Context.Layer) && Z - cameraZ >= camera.Near && Z - cameraZ <= camera.Far;
    }
}
