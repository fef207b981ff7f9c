namespace LadleLane.Game;

/// <summary>The outcome of one load. A missing asset is still a success, so callers test the result.</summary>
public sealed record ZoLoaderResult<T>(ZoLoaderResultData<T> ResultData, bool Success = true) where T : class;
