namespace LadleLane.Engine;

/// <summary>Content that is missing or malformed.</summary>
public sealed class AssetException : Exception
{
    public AssetException(string message, Exception? cause = null) : base(message, cause)
    {
    }

    public AssetException(string file, long line, string message, Exception? cause = null) : base($"{file}:{line}: {message}", cause)
    {
    }

    /// <summary>True when the address leads to no file, as opposed to a file with a fault in it.</summary>
    public bool IsMissing { get; init; }
}
