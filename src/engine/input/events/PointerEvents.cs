namespace LadleLane.Engine;

/// <summary>Delivers an event to the enabled handlers of an active node.</summary>
public static class PointerEvents
{
    /// <returns>Whether the node had a handler of that kind.</returns>
    public static bool Execute<THandler, TEvent>(Node? target, TEvent data, Action<THandler, TEvent> call) where THandler : IEventHandler
    {
        bool handled = false;
        for (int i = 0; target != null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and THandler handler))
                continue;
            handled = true;
            try
            {
                call(handler, data);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        return handled;
    }

    /// <summary>Delivers to the nearest node at or above the target that has a handler, and returns that node.</summary>
    public static Node? ExecuteHierarchy<THandler, TEvent>(Node? target, TEvent data, Action<THandler, TEvent> call)
        where THandler : IEventHandler
    {
        var receiver = GetHandler<THandler>(target);
        Execute(receiver, data, call);
        return receiver;
    }

    public static Node? GetHandler<THandler>(Node? target) where THandler : IEventHandler
    {
        while (target != null && !CanHandle<THandler>(target))
            target = target.Parent;
        return target;
    }

    public static bool CanHandle<THandler>(Node? target) where THandler : IEventHandler
    {
        for (int i = 0; target != null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and THandler)
                return true;
        }

        return false;
    }
}
