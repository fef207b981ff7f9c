namespace LadleLane.Game;

/// <summary>Base of the singletons that keep player data in one database file of the data folder, opened whenever it is needed.</summary>
public abstract class PlayerStore<TStore> : ZoSingleton<TStore> where TStore : PlayerStore<TStore>, new()
{
    private ZoKVDataBase? m_ZoKVDataBase;
    private bool _detached;

    protected abstract string FileName { get; }

    private string FilePath => Path.Combine(ZoGameUserData.gamePersistentDataPath, FileName);

    /// <summary>A store of its own over a copy of a file image. It never touches the file.</summary>
    public static TStore ReadFromMemory(byte[] bytes) => new() { m_ZoKVDataBase = new ZoKVDataBase(bytes), _detached = true };

    /// <summary>Replaces the file by an image, as a cloud restore does.</summary>
    public static void WriteFileFromMemory(byte[] bytes)
    {
        Instance.SaveAndClose();
        ZoKVDataBase.WriteToFile(Instance.FilePath, bytes);
        Instance.Restored();
    }

    /// <summary>The open database. Callers borrow it for the moment and never close it.</summary>
    public ZoKVDataBase GetDataBase()
    {
        Load();
        return m_ZoKVDataBase!;
    }

    public void Load()
    {
        if (m_ZoKVDataBase is not null)
            return;

        m_ZoKVDataBase = new ZoKVDataBase(FilePath);
        ZoGameUserData.CloseBeforeClear(SaveAndClose);
        Opened(m_ZoKVDataBase);
    }

    /// <summary>Closes the file and drops what was remembered of it; the next use opens it again.</summary>
    public virtual void SaveAndClose()
    {
        if (_detached)
            return;

        m_ZoKVDataBase?.Close();
        m_ZoKVDataBase = null;
        DropMemoryCopies();
    }

    /// <summary>Erases everything in the store.</summary>
    public void Clear()
    {
        GetDataBase().Clear();
        DropMemoryCopies();
    }

    protected virtual void Opened(ZoKVDataBase database)
    {
    }

    protected virtual void Restored()
    {
    }

    protected virtual void DropMemoryCopies()
    {
    }
}
