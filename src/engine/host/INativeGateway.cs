namespace LadleLane.Engine;

/// <summary>Calls into the native services by name. They reply with <see cref="Scene.Send"/>.</summary>
public interface INativeGateway
{
    object? Call(string className, string method, params object?[] args);
}
