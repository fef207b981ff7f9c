namespace LadleLane.Engine;

/// <summary>A component that can tell layouts how much room it would like.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    /// <summary>The height wanted at the node's present width.</summary>
    float PreferredHeight { get; }
}
