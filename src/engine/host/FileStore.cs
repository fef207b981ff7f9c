/*
 * Reads, writes, lists and deletes files and folders by path. Text passes through the byte methods
 * as UTF-8, so a subclass that overrides ReadBytes and WriteBytes covers it too. Each way of
 * writing first creates the file's folder, while deleting or listing something absent does nothing
 * or gives an empty array.
 */
using System.Text;

namespace LadleLane.Engine;

/// <summary>The player's files. A whole file is replaced by writing a new one and renaming it, so a failure keeps the old.</summary>
public class FileStore
{
    public virtual bool Exists(string path) => File.Exists(path);

    public string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path));

    public virtual byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public void WriteText(string path, string text, bool ownerOnly = false) => WriteBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public virtual void WriteBytes(string path, byte[] bytes, bool ownerOnly = false)
    {
        CreateFolderOf(path);
        string fresh = path + ".new";
        // A leftover from an interrupted write would make CreateNew throw.
        File.Delete(fresh);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // The mode is set at creation, so the file is never briefly open to others; Windows does
        // not support the property.
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(fresh, options))
            stream.Write(bytes);
        // The stream must be closed by now, so that the new file is complete before it takes the
        // old one's place.
        File.Move(fresh, path, overwrite: true);
    }

    public virtual void AppendText(string path, string text)
    {
        CreateFolderOf(path);
        File.AppendAllText(path, text);
    }

    /// <summary>Opens or creates a file for this process alone. Writes are not buffered.</summary>
    public virtual Stream Open(string path)
    {
        CreateFolderOf(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
    }

    public virtual void Delete(string path)
    {
        if (Exists(path))
            File.Delete(path);
    }

    public virtual bool FolderExists(string path) => Directory.Exists(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// The system promises no order, so the paths are sorted.
    /// </summary>
    public virtual string[] ListFiles(string folder) => FolderExists(folder) ? [.. Directory.GetFiles(folder).Order(StringComparer.Ordinal)] : [];

    public virtual string[] ListFolders(string folder) =>
        FolderExists(folder) ? [.. Directory.GetDirectories(folder).Order(StringComparer.Ordinal)] : [];

    public virtual void DeleteFolder(string path)
    {
        if (FolderExists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// The full path gives even a bare file name a folder.
    /// </summary>
    private void CreateFolderOf(string path) => CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
