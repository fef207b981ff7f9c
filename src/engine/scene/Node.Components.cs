using System.Buffers;
using System.Reflection;

namespace LadleLane.Engine;

public sealed partial class Node
{
    private static readonly Dictionary<(Type, string, Type?), Action<Component, object?>?> _receivers = [];
    private static readonly MethodInfo _callWithout = typeof(Node).GetMethod(nameof(CallWithout), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo _callWith = typeof(Node).GetMethod(nameof(CallWith), BindingFlags.NonPublic | BindingFlags.Static)!;

    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <summary>Adds a component that is set up before any of its hooks run.</summary>
    public T AddComponent<T>(Action<T> setUp) where T : Component, new()
    {
        var component = new T();
        setUp(component);
        return (T)Attach(component);
    }

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>
    /// Adds a component that was made ahead and is on no node yet. With room kept by <see cref="KeepRoomForComponents"/>,
    /// adding it in play allocates nothing.
    /// </summary>
    public T AddComponent<T>(T made) where T : Component
    {
        if (made.Node != null || made.IsDestroyed)
            throw new InvalidOperationException($"a {made.GetType().Name} already added or destroyed cannot be added to {Name}");
        return (T)Attach(made);
    }

    /// <summary>Makes room for so many more components, so that adding them later does not grow the list.</summary>
    public void KeepRoomForComponents(int more) => _components.EnsureCapacity(_components.Count + more);

    private Component Attach(Component component)
    {
        component.Node = this;
        _components.Add(component);
        component.RefreshState();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public Component? GetComponent(Type type) => _components.Find(type.IsInstanceOfType);

    public T[] GetComponents<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Searches this node, then depth first. Activity is judged from this node down, not including it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = GetComponent<T>();
        for (int i = 0; found == null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].GetComponentInChildren<T>(includeInactive);
        }

        return found;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return [.. found];
    }

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>Calls the named method, with the argument or without, on every component that has it.</summary>
    /// <returns>Whether any component had it.</returns>
    /// <remarks>Clips raise their events through here in play, so the receivers are looked up once for each kind of
    /// component, name and argument, and the components are read from a rented copy: a call allocates nothing.</remarks>
    public bool SendMessage(string method, object? argument = null)
    {
        bool received = false;
        int count = _components.Count;
        var components = ArrayPool<Component>.Shared.Rent(count);
        _components.CopyTo(components);
        try
        {
            for (int i = 0; i < count; i++)
            {
                var component = components[i];
                if (component.IsDestroyed || CachedReceiver(component.GetType(), method, argument) is not { } call)
                    continue;
                received = true;
                Deliver(call, component, argument);
            }
        }
        finally
        {
            Array.Clear(components, 0, count);
            ArrayPool<Component>.Shared.Return(components);
        }

        return received;
    }

    /// <summary>Finds now the receivers that <see cref="SendMessage"/> would call on the node's present components.</summary>
    public void PrepareMessage(string method, object? argument = null)
    {
        foreach (var component in _components)
            CachedReceiver(component.GetType(), method, argument);
    }

    /// <summary>The method that <see cref="SendMessage"/> would call on a component of this type.</summary>
    public static MethodInfo? FindReceiver(Type? type, string method, object? argument = null)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type == null)
            return null;
        var named = type.GetMember(method, MemberTypes.Method, Declared).Cast<MethodInfo>().ToArray();
        return named.FirstOrDefault(m => m.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument))
            ?? named.FirstOrDefault(m => m.GetParameters().Length == 0)
            ?? named.FirstOrDefault(m => argument == null && m.GetParameters().Length == 1)
            ?? FindReceiver(type.BaseType, method, argument);
    }

    /// <summary>
    /// The receiver as a call, kept for the kind of component, the name and the kind of argument, which are all that
    /// <see cref="FindReceiver"/> goes by. The call is a typed delegate, so that neither the first calls nor any later one
    /// go through reflection, which allocates as it warms up.
    /// </summary>
    private static Action<Component, object?>? CachedReceiver(Type type, string method, object? argument)
    {
        var key = (type, method, argument?.GetType());
        if (!_receivers.TryGetValue(key, out var found))
        {
            found = FindReceiver(type, method, argument) is { } receiver ? CallOf(receiver) : null;
            _receivers[key] = found;
        }

        return found;
    }

    /// <summary>A call of the receiver: a delegate bound to it where it returns nothing, else the reflected call.</summary>
    private static Action<Component, object?> CallOf(MethodInfo receiver)
    {
        var parameters = receiver.GetParameters();
        if (receiver.ReturnType == typeof(void) && receiver.DeclaringType is { IsValueType: false } declaring)
        {
            var typed = parameters.Length == 0
                ? _callWithout.MakeGenericMethod(declaring)
                : _callWith.MakeGenericMethod(declaring, parameters[0].ParameterType);
            return (Action<Component, object?>)typed.Invoke(null, [receiver])!;
        }

        var arguments = new object?[parameters.Length];
        return (component, argument) =>
        {
            if (arguments.Length > 0)
                arguments[0] = argument;
            try
            {
                receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            finally
            {
                if (arguments.Length > 0)
                    arguments[0] = null;
            }
        };
    }

    private static Action<Component, object?> CallWithout<T>(MethodInfo receiver) where T : class
    {
        var call = receiver.CreateDelegate<Action<T>>();
        return (component, _) => call((T)(object)component);
    }

    private static Action<Component, object?> CallWith<T, TArgument>(MethodInfo receiver) where T : class
    {
        var call = receiver.CreateDelegate<Action<T, TArgument>>();
        return (component, argument) => call((T)(object)component, argument is TArgument given ? given : default!);
    }

    private static void Deliver(Action<Component, object?> call, Component component, object? argument)
    {
        try
        {
            call(component, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectComponents(found, includeInactive);
        }
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void Notify(Hook hook)
    {
        for (int i = 0; ActiveInHierarchy && i < _components.Count; i++)
            _components[i].Run(hook);
    }
}
