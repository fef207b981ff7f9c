namespace LadleLane.Game;

/// <summary>An address and what was loaded from it; <paramref name="Result"/> is null when nothing was there.</summary>
public sealed record ZoLoaderResultData<T>(string? Key, T? Result) where T : class;
