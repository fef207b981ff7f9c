using System.Buffers.Binary;

namespace LadleLane.Game;

/// <summary>Texts and byte arrays in the file: a head record with the first bytes, then a linked run of continuation records.</summary>
internal sealed class ZoKVChains(ZoKVFile file, ZoKVDatabaseCore blocks)
{
    private const int SlotSize = ZoKVRecord.RECORD_SIZE_BYTES;
    private const int HeadLengthOffset = ZoKVRecord.HEADER_SIZE;
    private const int HeadNextOffset = HeadLengthOffset + sizeof(int);
    private const int HeadDataOffset = HeadNextOffset + sizeof(long);
    private const int HeadCapacity = SlotSize - HeadDataOffset;
    private const int LinkNextOffset = 1;
    private const int LinkDataOffset = LinkNextOffset + sizeof(long);
    private const int LinkCapacity = SlotSize - LinkDataOffset;

    /// <summary>The value's bytes; null when it is empty or its chain is damaged.</summary>
    public byte[]? Read(ZoKVRecord head)
    {
        Span<byte> slot = stackalloc byte[SlotSize];
        file.Read(head.address, slot);
        var length = BinaryPrimitives.ReadInt32LittleEndian(slot[HeadLengthOffset..]);
        if (length <= 0)
            return null;

        // No value is longer than its file, which also ends a chain that loops.
        var fileLength = file.Length;
        if (length > fileLength)
            return Damaged(head, incomplete: true);

        var value = new byte[length];
        slot.Slice(HeadDataOffset, Math.Min(length, HeadCapacity)).CopyTo(value);
        var next = BinaryPrimitives.ReadInt64LittleEndian(slot[HeadNextOffset..]);
        for (var gathered = HeadCapacity; gathered < length; gathered += LinkCapacity)
        {
            if (next > fileLength - SlotSize)
                return Damaged(head, incomplete: true);
            if (next < ZoKVBlock.FirstSlotAddress)
                return Damaged(head, incomplete: false);

            file.Read(next, slot);
            if (slot[0] != (byte)ContinuationOf(head))
                return Damaged(head, incomplete: false);

            slot.Slice(LinkDataOffset, Math.Min(length - gathered, LinkCapacity)).CopyTo(value.AsSpan(gathered));
            next = BinaryPrimitives.ReadInt64LittleEndian(slot[LinkNextOffset..]);
        }

        return value;
    }

    /// <summary>
    /// Writes the continuation records and fills in the head's bytes; the caller makes them count by writing the head.
    /// False, with every slot it took given back, when the file has no room for them all.
    /// </summary>
    public bool Write(ZoKVRecord head, Span<byte> headSlot, ReadOnlySpan<byte> value)
    {
        var first = value[..Math.Min(value.Length, HeadCapacity)];
        var rest = value[first.Length..];
        var links = new ZoKVRecord[(rest.Length + LinkCapacity - 1) / LinkCapacity];
        for (var i = 0; i < links.Length; i++)
        {
            if (blocks.CreateNewRecord(ZoKVBlockState.动态数据) is not { } link)
            {
                if (i > 0)
                    ZoKVDatabaseDebug.LogError($"数据:{head.key},DataType:{ContinuationOf(head)},写入错误，无法分配数据区！文件:{file.Name}");
                foreach (var taken in links.AsSpan(0, i))
                    blocks.DeleteRecord(taken);
                return false;
            }

            links[i] = link;
            link.dataType = ContinuationOf(head);
        }

        Span<byte> slot = stackalloc byte[SlotSize];
        var next = 0L;
        for (var i = links.Length - 1; i >= 0; i--)
        {
            slot.Clear();
            slot[0] = (byte)links[i].dataType;
            BinaryPrimitives.WriteInt64LittleEndian(slot[LinkNextOffset..], next);
            rest[(i * LinkCapacity)..Math.Min((i + 1) * LinkCapacity, rest.Length)].CopyTo(slot[LinkDataOffset..]);
            file.Write(links[i].address, slot);
            next = links[i].address;
        }

        BinaryPrimitives.WriteInt32LittleEndian(headSlot[HeadLengthOffset..], value.Length);
        BinaryPrimitives.WriteInt64LittleEndian(headSlot[HeadNextOffset..], next);
        first.CopyTo(headSlot[HeadDataOffset..]);
        return true;
    }

    /// <summary>The continuation records behind a record. A damaged address ends the walk, so no other key's record is listed.</summary>
    public HashSet<ZoKVRecord> LinksOf(ZoKVRecord? head)
    {
        HashSet<ZoKVRecord> links = [];
        if (head is not { IsHead: true })
            return links;

        var link = RecordNamedAt(head.address + HeadNextOffset);
        while (link?.dataType == ContinuationOf(head) && links.Add(link))
            link = RecordNamedAt(link.address + LinkNextOffset);
        return links;
    }

    private static ZoKVDataType ContinuationOf(ZoKVRecord head) =>
        head.dataType == ZoKVDataType.t_String ? ZoKVDataType.t_StringData : ZoKVDataType.t_BytesData;

    private ZoKVRecord? RecordNamedAt(long field)
    {
        Span<byte> address = stackalloc byte[sizeof(long)];
        file.Read(field, address);
        return blocks.FindRecord(BinaryPrimitives.ReadInt64LittleEndian(address));
    }

    private byte[]? Damaged(ZoKVRecord head, bool incomplete)
    {
        var reading = head.dataType == ZoKVDataType.t_String ? "读入String出错,ID:" : "读入Bytes出错,ID:";
        ZoKVDatabaseDebug.LogError(reading + head.key + (incomplete ? "，数据块不完整，文件:" : "，数据块不正确，文件:") + file.Name);
        return null;
    }
}
