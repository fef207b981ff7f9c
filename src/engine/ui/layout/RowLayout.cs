namespace LadleLane.Engine;

/// <summary>Places the children from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);
