namespace LadleLane.Game;

/// <summary>One <see cref="NativeClass"/>, called by method name.</summary>
public sealed class NativeObject(string className)
{
    public void Call(string method, params object?[] args) => Call<object>(method, args);

    /// <summary>The method's answer, or the type's default when it gives none.</summary>
    public T? Call<T>(string method, params object?[] args)
    {
        var gateway = Host.Gateway ?? throw new InvalidOperationException($"There are no native services to run {className}.{method}.");
        return gateway.Call(className, method, args) is { } answer ? (T)answer : default;
    }
}
