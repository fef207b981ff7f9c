/*
 * Holds callbacks by event name in one dictionary of lists. Register appends to a list, Remove
 * filters it by id, and Dispatch passes one argument to a copy of the list, item by item.
 */
namespace LadleLane.Game;

/// <summary>A bus of callbacks by name, called in order of registration.</summary>
public class ZoEventBus : ZoSingleton<ZoEventBus>
{
    private readonly Dictionary<string, List<ZoEventItem>> m_Events = [];

    public void Register(string eventName, int id = 0, Action<object?>? callback = null, bool remove = false)
    {
        // With remove set, items under the same name and id go first, so the new callback replaces
        // them instead of being called alongside them.
        if (remove)
        {
            Remove(eventName, id);
        }

        m_Events.TryAdd(eventName, []);
        m_Events[eventName].Add(new ZoEventItem(id, callback));
    }

    public void RegisterCallback(string eventName, Action<object?>? callback = null) => Register(eventName, 0, callback);

    public void Remove(string eventName, int id = 0) => m_Events.GetValueOrDefault(eventName)?.RemoveAll(item => item.id == id);

    public void RemoveEvent(string eventName) => m_Events.Remove(eventName);

    public void RemoveAll() => m_Events.Clear();

    public void Dispatch(string eventName, object? arg = null)
    {
        // The copy lets a callback register or remove items while the event runs; such changes
        // count from the next dispatch.
        foreach (var item in m_Events.GetValueOrDefault(eventName)?.ToArray() ?? [])
        {
            var callback = item.callback ?? throw new InvalidOperationException($"Item {item.id} of '{eventName}' has no callback.");
            callback(arg);
        }
    }

    private sealed record ZoEventItem(int id, Action<object?>? callback);
}
