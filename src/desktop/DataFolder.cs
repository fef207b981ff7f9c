namespace LadleLane.Desktop;

/// <summary>The player's data folder, held against other copies of the game for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _claim;

    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            _claim = new FileStream(Path.Combine(FullPath, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old lock file may be writable in a folder that no longer is.
            File.Create(Path.Combine(FullPath, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _claim?.Dispose();
            throw new StartupException(IsHeldElsewhere(failure)
                ? $"Ladle Lane is already running on {path}. Close it, or choose another folder with --data."
                : $"Cannot write to the data folder {path}; choose another with --data. {failure.Message}");
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LadleLane");

    public string FullPath { get; }

    public void Dispose() => _claim.Dispose();

    /// <summary>A sharing violation on Windows, "would block" elsewhere.</summary>
    private static bool IsHeldElsewhere(Exception failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
