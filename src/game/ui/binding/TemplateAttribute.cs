namespace LadleLane.Game;

/// <summary>Names the templates a class is bound to, so that the content lint can check its declared paths against them.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(params string[] addresses) : Attribute
{
    public string[] Addresses { get; } = addresses;

    /// <summary>The path of the node that the class is bound to, when that is not the template's root.</summary>
    public string Root { get; set; } = "";

    /// <summary>The animator states whose end the class waits for: "state" on any animator, or "node/path:state".</summary>
    public string[] Awaits { get; set; } = [];
}
