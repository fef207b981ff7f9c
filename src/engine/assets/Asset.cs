namespace LadleLane.Engine;

/// <summary>
/// Content that is loaded once and shared. A subclass is read from JSON into its public fields, unless it names another
/// kind of file with <see cref="AssetFileAttribute"/>.
/// </summary>
public abstract class Asset
{
    /// <summary>The last part of the address, without its extension.</summary>
    public string Name { get; set; } = "";

    public string Address { get; set; } = "";

    /// <summary>Runs when the fields have been read, and again on a copy.</summary>
    protected virtual void Loaded() { }

    internal void RunLoaded() => Loaded();
}
