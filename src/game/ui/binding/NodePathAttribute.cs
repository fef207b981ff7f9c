namespace LadleLane.Game;

/// <summary>A declaration that ties a member to the node at a path under the bound root; the empty path is the root itself.</summary>
[BindsByReflection]
public abstract class NodePathAttribute(string? path) : Attribute
{
    public string? Path { get; set; } = path;

    /// <summary>Some of the class's templates leave this node out, and that is no error.</summary>
    public bool Optional { get; set; }
}
