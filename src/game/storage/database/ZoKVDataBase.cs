namespace LadleLane.Game;

/// <summary>
/// The typed key-value store behind every saved record: one block file, or an image of one in memory.
/// Once closed, or when its file could not be opened, reads give defaults and writes answer false.
/// </summary>
public sealed partial class ZoKVDataBase : IDisposable
{
    private const string MemoryFileName = "_memory_temp_db.mdb";

    private readonly string m_FileName;
    private readonly ZoKVDatabaseInfo m_ZoKVDatabaseInfo = new();
    private readonly Dictionary<string, ZoKVRecord> m_RecordCache = [];

    /// <summary>
    /// Texts as read since their key last changed. Screens ask for some several times a second, such as the latest level,
    /// and each read would otherwise make a string and its bytes anew.
    /// </summary>
    private readonly Dictionary<string, string> _texts = [];
    private Contents? _open;

    /// <summary>Opens or creates the file and holds it, unshared, until closed.</summary>
    public ZoKVDataBase(string fileName)
    {
        m_FileName = fileName;
        CreateFolderOf(fileName);
        Attempt(() => ReadIndex(Host.Files.Open(fileName)), $"打开KV数据库文件失败,File:{fileName}, Exception:");
    }

    /// <summary>Opens a copy of an image; no change ever reaches a file.</summary>
    public ZoKVDataBase(byte[] data)
    {
        m_FileName = MemoryFileName;
        Attempt(() =>
        {
            var copy = new MemoryStream();
            copy.Write(data);
            ReadIndex(copy);
        }, "创建内存KV数据库失败, Exception:");
    }

    /// <param name="mostBlocks">How many blocks the file may hold before it is full; all that a block's index can number by default.</param>
    internal ZoKVDataBase(string name, Stream stream, int mostBlocks = ZoKVDatabaseCore.MostBlocks)
    {
        m_FileName = name;
        ReadIndex(stream, mostBlocks);
    }

    public int Version => m_ZoKVDatabaseInfo.Version;

    public int DataCount => m_RecordCache.Count;

    /// <summary>Replaces a file by an image, all or nothing. The file's owner closes its database first.</summary>
    public static void WriteToFile(string fileName, byte[] data)
    {
        CreateFolderOf(fileName);
        Host.Files.WriteBytes(fileName, data);
        ZoKVDatabaseDebug.LogWarning($"ZoKVDatabase.WriteToFile:{fileName},{data.Length}bytes");
    }

    public bool HasKey(string key) => m_RecordCache.ContainsKey(key);

    /// <summary>Makes room in the index for so many keys more, so that writing them for the first time does not make it grow.</summary>
    public void ReserveKeys(int more) => m_RecordCache.EnsureCapacity(m_RecordCache.Count + more);

    public List<ZoKVRecord> GetRecordsList() => [.. m_RecordCache.Values];

    public void Delete(string id)
    {
        _texts.Remove(id);
        if (_open is null || !m_RecordCache.Remove(id, out var record))
            return;

        // The head goes first: a process killed in between leaves unreachable records, never a broken value.
        var links = _open.Chains.LinksOf(record);
        _open.Blocks.DeleteRecord(record);
        foreach (var link in links)
            _open.Blocks.DeleteRecord(link);
    }

    public void DeleteAll(string idStart)
    {
        foreach (var key in m_RecordCache.Keys.Where(key => key.StartsWith(idStart, StringComparison.Ordinal)).ToList())
            Delete(key);
    }

    public void Clear()
    {
        m_RecordCache.Clear();
        _texts.Clear();
        Attempt(() => _open?.Blocks.Clear(), $"Clear KV数据库失败,m_ZoKVDatabaseIndex.Clear失败,File:{m_FileName}, Exception:");
        ZoKVDatabaseDebug.LogWarning($"KV数据库清理完成,File:{m_FileName}");
    }

    /// <summary>The whole image, header included.</summary>
    public byte[] GetBytes()
    {
        var image = new byte[_open?.File.Length ?? 0];
        _open?.File.Read(0, image);
        return image;
    }

    public void Close()
    {
        if (_open?.File is not { } file)
            return;

        ZoKVDatabaseDebug.LogWarning($"数据库关闭:{m_FileName}");
        m_RecordCache.Clear();
        _texts.Clear();
        _open = null;
        Attempt(file.Flush, $"Dispose刷新binaryWriter,{m_FileName},出错：");
        Attempt(file.Dispose, $"Dispose关闭m_FileStream,{m_FileName},出错：");
    }

    public void Dispose() => Close();

    private static void CreateFolderOf(string fileName)
    {
        if (Path.GetDirectoryName(fileName) is { Length: > 0 } folder)
            Attempt(() => Host.Files.CreateFolder(folder), $"文件夹创建失败:{folder}, Exception:");
    }

    private static void Attempt(Action step, string errorPrefix)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            ZoKVDatabaseDebug.LogError(errorPrefix + failure.Message);
        }
    }

    private void ReadIndex(Stream stream, int mostBlocks = ZoKVDatabaseCore.MostBlocks)
    {
        _texts.Clear();
        var file = new ZoKVFile(m_FileName, stream);
        var blocks = new ZoKVDatabaseCore(file, mostBlocks);
        try
        {
            m_ZoKVDatabaseInfo.ReadInfo(file);
            blocks.ReadBlockIndex(m_RecordCache);
            _open = new Contents(file, blocks, new ZoKVChains(file, blocks));
        }
        catch
        {
            m_RecordCache.Clear();
            file.Dispose();
            throw;
        }
    }

    private sealed record Contents(ZoKVFile File, ZoKVDatabaseCore Blocks, ZoKVChains Chains);
}
