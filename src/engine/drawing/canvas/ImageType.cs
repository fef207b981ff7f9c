namespace LadleLane.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched, except for the picture's border if it has one.</summary>
    Sliced,

    /// <summary>Stretched, border and all.</summary>
    Simple,
    Tiled,

    /// <summary>Like <see cref="Sliced"/>, with only a part shown.</summary>
    Filled,
}
