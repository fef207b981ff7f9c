namespace LadleLane.Game;

/// <summary>One 16 KB block of equal slots, and the records that occupy them.</summary>
public sealed class ZoKVBlock(ZoKVBlockState state, int index)
{
    public const int BLOCK_START_ADDRESS = ZoKVDatabaseInfo.HeaderSize;
    public const int BLOCK_SIZE = 16384;
    public const int DATA_START_ADDR = 64;
    public const int DATA_BLOCK_BASIC_COUNT = 204;
    public const int DATA_BLOCK_BYTES_COUNT = 51;
    public const int FirstSlotAddress = BLOCK_START_ADDRESS + DATA_START_ADDR;

    /// <summary>Room for every slot from the start, so that a record added in play never makes the index grow.</summary>
    private readonly Dictionary<long, ZoKVRecord> record_cache = new(SlotCountOf(state));

    public ZoKVBlockState state { get; } = state;
    public int index { get; } = index;

    public bool Full => record_cache.Count == SlotCount;

    private int SlotCount => SlotCountOf(state);
    private int SlotSize => ZoKVRecord.SizeIn(state);

    private static int SlotCountOf(ZoKVBlockState state) => state == ZoKVBlockState.基础数据 ? DATA_BLOCK_BASIC_COUNT : DATA_BLOCK_BYTES_COUNT;

    internal static long AddressOf(int index) => BLOCK_START_ADDRESS + (long)index * BLOCK_SIZE;

    /// <summary>
    /// Frees every slot, then writes the block's state: a write cut short between the two leaves an index without a
    /// block, never a block whose slots still hold what lay there before.
    /// </summary>
    internal void Init(ZoKVFile file)
    {
        ClearBlock(file);
        file.Write(AddressOf(index), [(byte)state]);
    }

    /// <summary>Writes every slot of the block as free: zeros from the first slot to the block's end.</summary>
    internal void ClearBlock(ZoKVFile file) => file.Write(AddressOf(index) + DATA_START_ADDR, new byte[BLOCK_SIZE - DATA_START_ADDR]);

    /// <summary>Registers the occupied slots. One that is damaged, of the wrong kind or repeats a key counts as free.</summary>
    internal void ReadBlock(ZoKVFile file, ReadOnlySpan<byte> bytes, Dictionary<string, ZoKVRecord> cache)
    {
        for (var offset = DATA_START_ADDR; offset < BLOCK_SIZE; offset += SlotSize)
        {
            var slot = bytes.Slice(offset, SlotSize);
            var type = (ZoKVDataType)slot[0];
            if (ZoKVRecord.BlockStateOf(type) != state)
                continue;

            var record = new ZoKVRecord(index, AddressOf(index) + offset) { dataType = type };
            if (record.IsContinuation || (record.ReadKey(file, slot) && Register(file, record, cache)))
                record_cache.Add(record.address, record);
        }
    }

    internal ZoKVRecord? GetRecord(long address) => record_cache.GetValueOrDefault(address);

    /// <summary>Takes the lowest free slot; null, logged, when the block is full.</summary>
    internal ZoKVRecord? GetFreeRecord(ZoKVFile file)
    {
        if (Full)
        {
            ZoKVDatabaseDebug.LogError($"KV数据库,无法获取可用的记录！File:{file.Name},区块索引：{index}");
            return null;
        }

        var address = AddressOf(index) + DATA_START_ADDR;
        while (record_cache.ContainsKey(address))
            address += SlotSize;
        return record_cache[address] = new ZoKVRecord(index, address);
    }

    /// <summary>Frees the record's slot, in the file and here.</summary>
    internal void DeleteRecord(ZoKVFile file, ZoKVRecord record)
    {
        file.Write(record.address, stackalloc byte[SlotSize]);
        record_cache.Remove(record.address);
    }

    private static bool Register(ZoKVFile file, ZoKVRecord record, Dictionary<string, ZoKVRecord> cache)
    {
        if (cache.TryAdd(record.key!, record))
            return true;
        ZoKVDatabaseDebug.LogError($"KV数据库,数据Key重复！File:{file.Name},Key:{record.key}");
        return false;
    }
}
