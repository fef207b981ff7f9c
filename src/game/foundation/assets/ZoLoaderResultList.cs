namespace LadleLane.Game;

/// <summary>The outcome of a list load, in the order of the addresses.</summary>
public sealed record ZoLoaderResultList<T>(List<ZoLoaderResultData<T>> Result, bool Success = true) where T : class;
