namespace LadleLane.Playtest;

/// <summary>Marks a class of screens that are opened one after another in one run of the game.</summary>
/// <param name="name">The start of the pictures' file names.</param>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class GalleryAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The steps that lead to where the screens are opened from, parted by semicolons.</summary>
    public string SetUp { get; init; } = "start";

    /// <summary>Whether the layout of its screens is judged: not for the developers' own tools, which are built for use and not for show.</summary>
    public bool ChecksLayout { get; init; } = true;
}
