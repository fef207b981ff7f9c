/*
 * Stores typed values under a key and keeps the file, the key index and the _texts cache in step.
 * WriteBasic overwrites a number in place when the key already holds that type. Everything else
 * goes to WriteSlot, which writes the new value, points the index at it and then frees the old
 * records. WriteRecord feeds WriteSlot with bytes from another database.
 */
using System.Runtime.InteropServices;
using System.Text;
using static LadleLane.Game.ZoKVDataType;

namespace LadleLane.Game;

// Each write answers whether the value was stored.
public sealed partial class ZoKVDataBase
{
    public bool WriteBool(string id, bool data, bool flush = true) => WriteBasic(id, t_Bool, Convert.ToByte(data), flush);
    public bool WriteByte(string id, byte data, bool flush = true) => WriteBasic(id, t_Byte, data, flush);
    public bool WriteSByte(string id, sbyte data, bool flush = true) => WriteBasic(id, t_SByte, data, flush);
    public bool WriteShort(string id, short data, bool flush = true) => WriteBasic(id, t_Short, data, flush);
    public bool WriteUShort(string id, ushort data, bool flush = true) => WriteBasic(id, t_UShort, data, flush);
    public bool WriteInt(string id, int data, bool flush = true) => WriteBasic(id, t_Int, data, flush);
    public bool WriteUInt(string id, uint data, bool flush = true) => WriteBasic(id, t_UInt, data, flush);
    public bool WriteLong(string id, long data, bool flush = true) => WriteBasic(id, t_Long, data, flush);
    public bool WriteULong(string id, ulong data, bool flush = true) => WriteBasic(id, t_ULong, data, flush);
    public bool WriteFloat(string id, float data, bool flush = true) => WriteBasic(id, t_Float, data, flush);
    public bool WriteDouble(string id, double data, bool flush = true) => WriteBasic(id, t_Double, data, flush);
    public bool WriteDecimal(string id, decimal data, bool flush = true) => WriteBasic(id, t_Decimal, DecimalWords.Of(data), flush);
    public bool WriteBytes(string id, byte[] data, bool flush = true) => WriteSlot(id, t_Bytes, data, flush);
    /// <summary>
    /// Encoding.UTF8 replaces an unpaired surrogate instead of throwing, so the stored bytes pass
    /// the strict decoding in ReadString.
    /// </summary>
    public bool WriteString(string id, string data, bool flush = true) => WriteSlot(id, t_String, Encoding.UTF8.GetBytes(data), flush);

    /// <summary>
    /// The argument's compile-time type picks the overload and with it the stored type: Write(id,
    /// 5) stores an int, which ReadInt finds while ReadLong answers its default.
    /// </summary>
    public bool Write(string id, bool data, bool flush = true) => WriteBool(id, data, flush);
    public bool Write(string id, byte data, bool flush = true) => WriteByte(id, data, flush);
    public bool Write(string id, sbyte data, bool flush = true) => WriteSByte(id, data, flush);
    public bool Write(string id, short data, bool flush = true) => WriteShort(id, data, flush);
    public bool Write(string id, ushort data, bool flush = true) => WriteUShort(id, data, flush);
    public bool Write(string id, int data, bool flush = true) => WriteInt(id, data, flush);
    public bool Write(string id, uint data, bool flush = true) => WriteUInt(id, data, flush);
    public bool Write(string id, long data, bool flush = true) => WriteLong(id, data, flush);
    public bool Write(string id, float data, bool flush = true) => WriteFloat(id, data, flush);
    public bool Write(string id, double data, bool flush = true) => WriteDouble(id, data, flush);
    public bool Write(string id, decimal data, bool flush = true) => WriteDecimal(id, data, flush);
    public bool Write(string id, string data, bool flush = true) => WriteString(id, data, flush);

    /// <summary>Copies the value of another database's record to a key of this one.</summary>
    public void WriteRecord(string key, ZoKVDataBase dataBase, ZoKVRecord rc)
    {
        if (rc.key is null || dataBase._open is not { } source)
            return;

        if (rc.IsHead)
        {
            // Read gives null for an empty value, which converts to an empty span and is stored
            // with length zero.
            WriteSlot(key, rc.dataType, source.Chains.Read(rc), flush: true);
            return;
        }

        // The whole value area of a basic slot is copied, whatever the type's width, so no switch
        // over types is needed.
        Span<byte> value = stackalloc byte[ZoKVRecord.RECORD_SIZE_BASIC - ZoKVRecord.HEADER_SIZE];
        source.File.Read(rc.address + ZoKVRecord.HEADER_SIZE, value);
        WriteSlot(key, rc.dataType, value, flush: true);
    }

    private bool WriteBasic<T>(string id, ZoKVDataType type, T data, bool flush) where T : unmanaged
    {
        var value = MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in data));
        // Writing in place leaves the slot's key and type as they are, so it suits only a key that
        // already has this type and therefore this width.
        if (_open is null || Find(id, type) is not { } record)
            return WriteSlot(id, type, value, flush);

        _open.File.Write(record.address + ZoKVRecord.HEADER_SIZE, value, flush);
        return true;
    }

    /// <summary>
    /// Stores a value so that a process killed at any point leaves the old value or the new one: continuation records first,
    /// then the whole keyed slot in one write, and only then is the old value's space freed.
    /// </summary>
    private bool WriteSlot(string id, ZoKVDataType type, ReadOnlySpan<byte> value, bool flush)
    {
        _texts.Remove(id);
        if (_open is not var (file, blocks, chains) || id.Length == 0)
            return false;

        var old = m_RecordCache.GetValueOrDefault(id);
        if (old is not null && old.dataType != type)
            ZoKVDatabaseDebug.LogWarning($"数据:{id}，切换类型:{old.dataType}->{type}");

        // Listed before anything is allocated, as a damaged old chain could point at a slot that the new one takes.
        var oldLinks = chains.LinksOf(old);
        var state = ZoKVRecord.BlockStateOf(type);
        // A slot is reused when the new type belongs in the same kind of block: int to bool keeps
        // it, while int to string takes a new one and leaves the old intact until the end.
        var record = old?.BlockState == state ? old : blocks.CreateNewRecord(state);
        if (record is null)
            return false;

        // WriteKey gives the record its new type, which chains.Write needs to tag the continuation
        // records. The former type is kept to undo that if they find no room.
        var oldType = record.dataType;
        Span<byte> slot = stackalloc byte[ZoKVRecord.SizeIn(state)];
        if (!record.WriteKey(file, slot, id, type))
        {
            blocks.DeleteRecord(record);
            return false;
        }

        if (record.IsHead && !chains.Write(record, slot, value))
        {
            // Nothing of the old value was touched: it stays, and so does what this record says of it.
            if (record == old)
                record.dataType = oldType;
            else
                blocks.DeleteRecord(record);
            return false;
        }

        if (!record.IsHead)
            value.CopyTo(slot[ZoKVRecord.HEADER_SIZE..]);
        // Until this write the file still holds the old keyed slot. The index follows only
        // afterwards, so an exception here leaves it on the old record.
        file.Write(record.address, slot, flush);
        m_RecordCache[id] = record;

        // Only a change of block kind leaves a second record to free.
        if (old is not null && old != record)
            blocks.DeleteRecord(old);
        // These go even when the head's slot was reused, because chains.Write took new records for
        // the rest of the value.
        foreach (var link in oldLinks)
            blocks.DeleteRecord(link);
        return true;
    }
}
