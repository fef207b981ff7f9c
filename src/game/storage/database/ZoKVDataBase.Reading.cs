/*
 * Answers typed reads from the key index and the open file. Numbers go through ReadBasic, which
 * takes their bytes straight from the record's slot, while texts and byte arrays go through
 * ReadChain, which gathers them from linked records; both look the record up with Find. Decoded
 * texts stay in _texts, so code that changes a key must drop its entry there. After Close the
 * index is empty and reads fall through to their defaults.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static LadleLane.Game.ZoKVDataType;

namespace LadleLane.Game;

// A key answers only to the type it was written with; any other read gives the default.
public sealed partial class ZoKVDataBase
{
    /// <summary>
    /// The default travels as a byte too, so a missing key and a stored value meet the same test:
    /// any byte but zero is true.
    /// </summary>
    public bool ReadBool(string id, bool defaultValue = false) => ReadBasic(id, t_Bool, Convert.ToByte(defaultValue)) != 0;
    public byte ReadByte(string id, byte defaultValue = 0) => ReadBasic(id, t_Byte, defaultValue);
    public sbyte ReadSByte(string id, sbyte defaultValue = 0) => ReadBasic(id, t_SByte, defaultValue);
    public short ReadShort(string id, short defaultValue = 0) => ReadBasic(id, t_Short, defaultValue);
    public ushort ReadUShort(string id, ushort defaultValue = 0) => ReadBasic(id, t_UShort, defaultValue);
    public int ReadInt(string id, int defaultValue = 0) => ReadBasic(id, t_Int, defaultValue);
    public uint ReadUInt(string id, uint defaultValue = 0) => ReadBasic(id, t_UInt, defaultValue);
    public long ReadLong(string id, long defaultValue = 0) => ReadBasic(id, t_Long, defaultValue);
    public ulong ReadULong(string id, ulong defaultValue = 0) => ReadBasic(id, t_ULong, defaultValue);
    public float ReadFloat(string id, float defaultValue = 0) => ReadBasic(id, t_Float, defaultValue);
    public double ReadDouble(string id, double defaultValue = 0) => ReadBasic(id, t_Double, defaultValue);

    public decimal ReadDecimal(string id, decimal defaultValue = 0)
    {
        try
        {
            // For a missing key these are the default's own words. The constructor throws when the
            // last word is impossible, for instance with a scale above 28.
            var words = ReadBasic(id, t_Decimal, DecimalWords.Of(defaultValue));
            return new decimal(words);
        }
        catch (ArgumentException)
        {
            // The flags word is damaged.
            return defaultValue;
        }
    }

    /// <summary>An empty array reads back as the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public byte[]? ReadBytes(string id, byte[]? defaultValue = null) => ReadChain(id, t_Bytes) ?? defaultValue;

    /// <summary>An empty text reads back as the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? ReadString(string id, string? defaultValue = null)
    {
        try
        {
            // A hit skips the type check in Find. That holds because WriteSlot and Delete drop the
            // entry, and WriteBasic overwrites in place only a key of a basic type, which has no
            // text here.
            if (_texts.TryGetValue(id, out var known))
                return known;
            // The default is not remembered, so a later call for a missing key gets its own.
            return ReadChain(id, t_String) is { } bytes ? _texts[id] = ZoKVRecord.StrictUtf8.GetString(bytes) : defaultValue;
        }
        catch (DecoderFallbackException failure)
        {
            ZoKVDatabaseDebug.LogError($"读入String出错,ID:{id}，UTF8转码异常，文件:{m_FileName},Error:{failure.Message}");
            return defaultValue;
        }
    }

    /// <summary>Every key with its value, each read by its own type.</summary>
    public Dictionary<string, object?> ReadAllData()
    {
        Dictionary<string, object?> all = [];
        Attempt(ReadAll, $"数据库读取所有数据失败,文件:{m_FileName},");
        return all;

        void ReadAll()
        {
            // Reading changes _texts but not m_RecordCache, so the enumeration stays valid. An
            // IOException midway leaves the entries gathered so far.
            foreach (var (key, record) in m_RecordCache)
                all[key] = ReadAny(key, record.dataType);
        }
    }

    public void DebugAllData() =>
        ZoKVDatabaseDebug.Log($"{m_FileName}:\n" + string.Concat(ReadAllData().Select(entry => $"{entry.Key}->{entry.Value}\n")));

    private object? ReadAny(string id, ZoKVDataType type) => type switch
    {
        t_Bool => ReadBool(id),
        t_Byte => ReadByte(id),
        t_SByte => ReadSByte(id),
        t_Short => ReadShort(id),
        t_UShort => ReadUShort(id),
        t_Int => ReadInt(id),
        t_UInt => ReadUInt(id),
        t_Long => ReadLong(id),
        t_ULong => ReadULong(id),
        t_Float => ReadFloat(id),
        t_Double => ReadDouble(id),
        t_Decimal => ReadDecimal(id),
        t_Bytes => ReadBytes(id),
        _ => ReadString(id),
    };

    private ZoKVRecord? Find(string id, ZoKVDataType type) =>
        m_RecordCache.TryGetValue(id, out var record) && record.dataType == type ? record : null;

    private byte[]? ReadChain(string id, ZoKVDataType type) => Find(id, type) is { } head ? _open?.Chains.Read(head) : null;

    // Numbers are stored as they lie in memory: the format is little-endian, like every machine the game runs on.
    private T ReadBasic<T>(string id, ZoKVDataType type, T value) where T : unmanaged
    {
        // The parameter arrives holding the default and doubles as the buffer for exactly the
        // bytes of T; without a record or an open file it leaves unchanged.
        if (Find(id, type) is { } record)
            _open?.File.Read(record.address + ZoKVRecord.HEADER_SIZE, MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    /// <summary>A decimal as it is stored: the low, middle and high word of the coefficient, then sign and scale.</summary>
    [InlineArray(4)]
    private struct DecimalWords
    {
        /// <summary>
        /// The attribute repeats this field four times, giving 16 unmanaged bytes that ReadBasic
        /// can fill like any number. 1.5 is stored as 15, 0, 0, 65536: coefficient 15, and scale 1
        /// shifted left by 16 bits.
        /// </summary>
        private int _word;

        public static DecimalWords Of(decimal value)
        {
            var words = new DecimalWords();
            decimal.GetBits(value, words);
            return words;
        }
    }
}
