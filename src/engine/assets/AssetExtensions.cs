namespace LadleLane.Engine;

/// <summary>Copying of data assets.</summary>
public static class AssetExtensions
{
    /// <summary>A deep copy that can be changed without touching the shared asset.</summary>
    public static T Copy<T>(this T asset) where T : Asset
    {
        var copy = Cloner.CloneRecord(asset);
        (copy.Name, copy.Address) = (asset.Name, asset.Address);
        copy.RunLoaded();
        return copy;
    }
}
