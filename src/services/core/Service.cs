using System.Globalization;

namespace LadleLane.Services;

/// <summary>A group of native methods, which it lists in its constructor.</summary>
internal abstract class Service(ServiceContext context)
{
    public Dictionary<string, NativeMethod> Methods { get; } = [];

    protected ServiceContext Context => context;
    protected ServiceState State => context.State;

    /// <summary>A method that answers at once.</summary>
    protected void Query<T>(string name, Func<NativeCall, T> answer) => Methods.Add(name, call =>
        call is { Answer: { } forced, Conduct: Conduct.Normal } && !forced.Equals("normal", StringComparison.OrdinalIgnoreCase)
            ? Convert.ChangeType(forced, typeof(T), CultureInfo.InvariantCulture)
            : answer(call));

    /// <summary>A method without a result; it may reply later.</summary>
    protected void Request(string name, Action<NativeCall> serve) => Methods.Add(name, call =>
    {
        serve(call);
        return null;
    });

    /// <summary>Methods that are only written to the journal.</summary>
    protected void Recorded(params string[] names) => Array.ForEach(names, name => Request(name, context.Journal.Record));
}
