/*
 * Gives events with text ids a typed face over the shared _byArity observers. The number of values
 * picks the slot, so the add, remove and raise overloads for one event must agree on it. The value
 * types must agree too, because Raise walks the slot and calls just the listeners whose delegate
 * type is exactly the one asked for. A mismatch raises no error; the listener is simply passed
 * over.
 */
namespace LadleLane.Game;

// Events with a text id, carrying none to five values.
public partial class ZoEventDispatcher
{
    /// <summary>
    /// With removeAll set, the id loses its earlier listeners in this slot alone; those that take
    /// values stay. Adding an equal listener twice keeps one entry.
    /// </summary>
    public void AddEventAction(string id, Action<string>? listener, bool removeAll = false) => Add(0, id, listener, removeAll);

    /// <summary>
    /// Matches by delegate equality, so pass the same method on the same target that was added.
    /// </summary>
    public void RemoveEventAction(string id, Action<string>? listener) => _byArity[0].Remove(id, listener);

    public void DoEventAction(string id) => Raise<Action<string>>(0, id, listener => listener(id));

    public void AddEventAction<T1>(string id, Action<string, T1>? listener, bool removeAll = false) =>
        Add(1, id, listener, removeAll);

    public void RemoveEventAction<T1>(string id, Action<string, T1>? listener) => _byArity[1].Remove(id, listener);

    /// <summary>
    /// T1 comes from the argument's declared type: passing 5 reaches an Action&lt;string, int&gt;
    /// but not an Action&lt;string, object&gt;.
    /// </summary>
    public void DoEventAction<T1>(string id, T1 value1) => Raise<Action<string, T1>>(1, id, listener => listener(id, value1));

    public void AddEventAction<T1, T2>(string id, Action<string, T1, T2>? listener, bool removeAll = false) =>
        Add(2, id, listener, removeAll);

    public void RemoveEventAction<T1, T2>(string id, Action<string, T1, T2>? listener) => _byArity[2].Remove(id, listener);

    public void DoEventAction<T1, T2>(string id, T1 value1, T2 value2) =>
        Raise<Action<string, T1, T2>>(2, id, listener => listener(id, value1, value2));

    public void AddEventAction<T1, T2, T3>(string id, Action<string, T1, T2, T3>? listener, bool removeAll = false) =>
        Add(3, id, listener, removeAll);

    public void RemoveEventAction<T1, T2, T3>(string id, Action<string, T1, T2, T3>? listener) => _byArity[3].Remove(id, listener);

    public void DoEventAction<T1, T2, T3>(string id, T1 value1, T2 value2, T3 value3) =>
        Raise<Action<string, T1, T2, T3>>(3, id, listener => listener(id, value1, value2, value3));

    public void AddEventAction<T1, T2, T3, T4>(string id, Action<string, T1, T2, T3, T4>? listener, bool removeAll = false) =>
        Add(4, id, listener, removeAll);

    public void RemoveEventAction<T1, T2, T3, T4>(string id, Action<string, T1, T2, T3, T4>? listener) =>
        _byArity[4].Remove(id, listener);

    public void DoEventAction<T1, T2, T3, T4>(string id, T1 value1, T2 value2, T3 value3, T4 value4) =>
        Raise<Action<string, T1, T2, T3, T4>>(4, id, listener => listener(id, value1, value2, value3, value4));

    public void AddEventAction<T1, T2, T3, T4, T5>(string id, Action<string, T1, T2, T3, T4, T5>? listener, bool removeAll = false) =>
        Add(5, id, listener, removeAll);

    public void RemoveEventAction<T1, T2, T3, T4, T5>(string id, Action<string, T1, T2, T3, T4, T5>? listener) =>
        _byArity[5].Remove(id, listener);

    /// <summary>
    /// Five values use the last slot, index 5 of six; a further overload would need a longer
    /// _byArity.
    /// </summary>
    public void DoEventAction<T1, T2, T3, T4, T5>(string id, T1 value1, T2 value2, T3 value3, T4 value4, T5 value5) =>
        Raise<Action<string, T1, T2, T3, T4, T5>>(5, id, listener => listener(id, value1, value2, value3, value4, value5));
}
