namespace LadleLane.Engine;

/// <summary>Names the kind of file an asset comes from. The class reads it in <c>public static T Read(AssetSource)</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(string extension) : Attribute
{
    public string Extension => extension;
}
