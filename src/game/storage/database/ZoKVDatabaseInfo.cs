using System.Buffers.Binary;

namespace LadleLane.Game;

/// <summary>The header of a database file: a version number, then zeros.</summary>
public sealed class ZoKVDatabaseInfo
{
    public const int HeaderSize = 1024;
    private const int CurrentVersion = 1;

    private int m_DBFileVersion = CurrentVersion;

    public int Version => m_DBFileVersion;

    /// <summary>Reads the version, after giving a new or short file its header.</summary>
    internal void ReadInfo(ZoKVFile file)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        var length = (int)Math.Min(file.Length, HeaderSize);
        file.Read(0, header[..length]);
        if (length < HeaderSize)
        {
            BinaryPrimitives.WriteInt32LittleEndian(header, CurrentVersion);
            file.Write(0, header);
        }

        m_DBFileVersion = BinaryPrimitives.ReadInt32LittleEndian(header);
    }
}
