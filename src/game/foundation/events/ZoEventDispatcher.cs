namespace LadleLane.Game;

/// <summary>The game's publish and subscribe hub. Listeners get the id first and run inside the raise, last registered first.</summary>
public partial class ZoEventDispatcher : ZoSingleton<ZoEventDispatcher>
{
    private readonly ZoEventObserver[] _byArity = [new(), new(), new(), new(), new(), new()];

    public void RemoveAllEventAction(int id) => Array.ForEach(_byArity, observer => observer.RemovAll(id));

    public void RemoveAllEventAction(string id) => Array.ForEach(_byArity, observer => observer.RemovAll(id));

    private void Add(int arity, object id, Delegate? listener, bool removeAll)
    {
        if (removeAll)
        {
            _byArity[arity].RemovAll(id);
        }

        _byArity[arity].Add(id, listener);
    }

    private void Raise<TListener>(int arity, object id, Action<TListener> call)
    {
        foreach (var listener in _byArity[arity].Walk<TListener>(id))
        {
            call(listener);
        }
    }
}
