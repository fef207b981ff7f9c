namespace LadleLane.Game;

/// <summary>The listeners of one arity, by event id (a number or a text) and in order of registration.</summary>
public class ZoEventObserver
{
    private readonly Dictionary<object, List<Delegate?>> actions = [];

    public void Add(object id, Delegate? listener)
    {
        if (!actions.TryGetValue(id, out var listeners))
        {
            actions[id] = [listener];
        }
        else if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void Remove(object id, Delegate? listener)
    {
        if (actions.TryGetValue(id, out var listeners) && listeners.Remove(listener) && listeners.Count == 0)
        {
            actions.Remove(id);
        }
    }

    public void RemovAll(object id)
    {
        if (actions.Remove(id, out var listeners))
        {
            listeners.Clear();
        }
    }

    public List<Delegate?>? GetActions(object id) => actions.GetValueOrDefault(id);

    /// <summary>The listeners of a type, last registered first. It reads the live list, which a listener may shorten.</summary>
    internal IEnumerable<TListener> Walk<TListener>(object id)
    {
        if (GetActions(id) is not { } listeners)
        {
            yield break;
        }

        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (i >= listeners.Count)
            {
                continue;
            }

            // A null entry is dropped as the walk meets it; the list keeps its place in the map even when it empties.
            var entry = listeners[i];
            if (entry is null)
            {
                listeners.Remove(null);
            }
            else if (entry.GetType() == typeof(TListener) && entry is TListener listener)
            {
                yield return listener;
            }
        }
    }
}
