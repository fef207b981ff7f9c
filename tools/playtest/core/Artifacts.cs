using LadleLane.Desktop;

namespace LadleLane.Playtest;

/// <summary>
/// The checkout's artifacts/ folder, the one place that a run writes to: the data folders of the games it plays, their
/// pictures and its reports. The checkout is the folder that holds the content the game reads.
/// </summary>
internal static class Artifacts
{
    public static string Root { get; } = Path.Combine(Path.GetDirectoryName(GameBoot.ContentFolder)!, "artifacts");

    /// <summary>A new empty folder under artifacts/tmp/, for one run's files; whoever asks for it deletes it.</summary>
    public static DirectoryInfo NewFolder(string prefix)
    {
        var folder = new DirectoryInfo(Path.Combine(Root, "tmp", prefix + Path.GetRandomFileName()));
        folder.Create();
        return folder;
    }

    /// <summary>Whether the path, taken from the working folder, lies under artifacts/.</summary>
    public static bool Holds(string path) =>
        Path.GetFullPath(path).StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
