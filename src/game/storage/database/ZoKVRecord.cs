using System.Text;

namespace LadleLane.Game;

/// <summary>One occupied slot: where it lies and what it holds. Values stay in the file.</summary>
public sealed class ZoKVRecord(int blockIndex, long address)
{
    public const int HEADER_SIZE = 64;
    public const int RECORD_SIZE_BASIC = 80;
    public const int RECORD_SIZE_BYTES = 320;
    public const int MaxKeyLength = HEADER_SIZE - KeyOffset;

    private const int KeyLengthOffset = 1;
    private const int KeyOffset = 2;

    /// <summary>Refuses malformed bytes, so that damage is noticed and not read as a replacement character.</summary>
    internal static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    public int blockIndex { get; } = blockIndex;
    public long address { get; } = address;
    public ZoKVDataType dataType { get; internal set; }

    /// <summary>Null in a continuation record.</summary>
    public string? key { get; private set; }

    internal ZoKVBlockState BlockState => BlockStateOf(dataType);
    internal bool IsHead => dataType is ZoKVDataType.t_Bytes or ZoKVDataType.t_String;
    internal bool IsContinuation => dataType is ZoKVDataType.t_BytesData or ZoKVDataType.t_StringData;

    internal static ZoKVBlockState BlockStateOf(ZoKVDataType type) => type switch
    {
        >= ZoKVDataType.t_Bool and <= ZoKVDataType.t_Decimal => ZoKVBlockState.基础数据,
        ZoKVDataType.t_Bytes or ZoKVDataType.t_BytesData or ZoKVDataType.t_String or ZoKVDataType.t_StringData => ZoKVBlockState.动态数据,
        _ => ZoKVBlockState.空,
    };

    internal static int SizeIn(ZoKVBlockState state) => state == ZoKVBlockState.基础数据 ? RECORD_SIZE_BASIC : RECORD_SIZE_BYTES;

    /// <summary>Takes the key from the slot's bytes; false when it is empty or damaged.</summary>
    internal bool ReadKey(ZoKVFile file, ReadOnlySpan<byte> slot)
    {
        int keyLen = slot[KeyLengthOffset];
        if (keyLen > MaxKeyLength)
        {
            ZoKVDatabaseDebug.LogError($"KV数据库,KeyLen长度超过62,File:{file.Name},addr:{address}");
            return false;
        }

        try
        {
            key = StrictUtf8.GetString(slot.Slice(KeyOffset, keyLen));
            return keyLen > 0;
        }
        catch (DecoderFallbackException failure)
        {
            ZoKVDatabaseDebug.LogError($"KV数据库,ReadKey出错,File:{file.Name},addr:{address},Exception:{failure.Message}");
            return false;
        }
    }

    /// <summary>Puts type and key into the slot's bytes and takes them on; false, with nothing changed, when the key is too long.</summary>
    internal bool WriteKey(ZoKVFile file, Span<byte> slot, string id, ZoKVDataType type)
    {
        if (!Encoding.UTF8.TryGetBytes(id, slot.Slice(KeyOffset, MaxKeyLength), out var keyLen))
        {
            ZoKVDatabaseDebug.LogError($"KV数据库,写入新的KeyLen长度超过62,Id:{id},File:{file.Name},addr:{address}");
            return false;
        }

        slot[0] = (byte)type;
        slot[KeyLengthOffset] = (byte)keyLen;
        dataType = type;
        key = id;
        return true;
    }
}
