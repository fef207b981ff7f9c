namespace LadleLane.Engine;

/// <summary>Places the children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
