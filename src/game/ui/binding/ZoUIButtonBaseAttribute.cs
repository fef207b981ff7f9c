namespace LadleLane.Game;

/// <summary>Makes a method a handler of the button at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class ZoUIButtonBaseAttribute(string? path) : NodePathAttribute(path)
{
    /// <summary>Gives the button the handler, in this declaration's role.</summary>
    public abstract void Install(ZoUIButton button, Action handler);
}
