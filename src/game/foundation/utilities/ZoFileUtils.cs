namespace LadleLane.Game;

/// <summary>Path cutting and whole-folder operations. File-system failures reach the caller.</summary>
public static class ZoFileUtils
{
    /// <summary>The end of a path from its last backslash on, the backslash included.</summary>
    public static string GetFileName(string sfile) => sfile.LastIndexOf('\\') is > 0 and var cut ? sfile[cut..] : sfile;

    /// <summary>What follows the last occurrence of <paramref name="sPath"/>.</summary>
    public static string GetFileName(string sPath, string sfile) =>
        sfile.LastIndexOf(sPath, StringComparison.Ordinal) is >= 0 and var cut ? sfile[(cut + sPath.Length)..] : sfile;

    public static string GetDirName(string sfile) => sfile.LastIndexOfAny(['\\', '/']) is > 0 and var cut ? sfile[..cut] : sfile;

    public static void ClearDirectory(string path)
    {
        if (Host.Files.FolderExists(path))
        {
            DeleteFiles(path);
        }
    }

    /// <summary>Deletes a folder with all that is in it; a folder that is already empty stays.</summary>
    public static void DeleteFiles(string dir)
    {
        if (Host.Files.ListFiles(dir).Any() || Host.Files.ListFolders(dir).Any())
        {
            Host.Files.DeleteFolder(dir);
        }
    }

    public static void CopyDirectory(string sPath, string dPath, bool removeOldVersion = false)
    {
        if (removeOldVersion && Host.Files.FolderExists(dPath))
        {
            Host.Files.DeleteFolder(dPath);
        }

        Host.Files.CreateFolder(dPath);
        Host.Files.CreateFolder(sPath);
        foreach (var file in Host.Files.ListFiles(sPath))
        {
            Host.Files.WriteBytes(Path.Combine(dPath, Path.GetFileName(file)), Host.Files.ReadBytes(file));
        }

        foreach (var folder in Host.Files.ListFolders(sPath))
        {
            CopyDirectory(folder, Path.Combine(dPath, Path.GetFileName(folder)));
        }
    }
}
