namespace LadleLane.Game;

/// <summary>The blocks of one database file: finds them at open, hands out their slots and takes them back.</summary>
internal sealed class ZoKVDatabaseCore(ZoKVFile file, int mostBlocks = ZoKVDatabaseCore.MostBlocks)
{
    /// <summary>A block's index is a 32-bit number: the file is full once every index below the largest holds a block.</summary>
    public const int MostBlocks = int.MaxValue;

    private readonly OrderedDictionary<int, ZoKVBlock> ZoKVBlockIndex_Dict = [];

    /// <summary>Scans the file and enters every keyed record into the key map.</summary>
    public void ReadBlockIndex(Dictionary<string, ZoKVRecord> records)
    {
        var bytes = new byte[ZoKVBlock.BLOCK_SIZE];
        var length = file.Length;
        for (var index = 0; ZoKVBlock.AddressOf(index) < length; index++)
        {
            if (ZoKVBlock.AddressOf(index + 1) > length)
            {
                ZoKVDatabaseDebug.LogError($"KV数据库,ReadBlockIndex 检测到不完整区块,File:{file.Name},index:{index}");
                return;
            }

            file.Read(ZoKVBlock.AddressOf(index), bytes);
            var state = (ZoKVBlockState)bytes[0];
            if (state is not (ZoKVBlockState.基础数据 or ZoKVBlockState.动态数据))
                continue;

            var block = new ZoKVBlock(state, index);
            ZoKVBlockIndex_Dict.Add(index, block);
            block.ReadBlock(file, bytes, records);
        }
    }

    public ZoKVBlock? GetBlockIndex(int index) => ZoKVBlockIndex_Dict.GetValueOrDefault(index);

    /// <summary>
    /// The record that a chain being freed leads to, at an address that may come from a damaged file.
    /// Null, logged, when no record begins there; an address of 0 or below is the chain's end.
    /// </summary>
    public ZoKVRecord? FindRecord(long address)
    {
        if (address <= 0)
            return null;

        var index = (int)Math.Min((address - ZoKVBlock.BLOCK_START_ADDRESS) / ZoKVBlock.BLOCK_SIZE, int.MaxValue);
        if (GetBlockIndex(index) is not { } block)
        {
            ZoKVDatabaseDebug.LogError($"KV数据库,删除数据出现错误关联数据块,File:{file.Name},数据块索引：{index}");
            return null;
        }

        var record = block.GetRecord(address);
        if (record is null)
            ZoKVDatabaseDebug.LogError($"KV数据库,删除数据出现错误,无法找到区块:{index},地址对应的数据记录，File:{file.Name},addr:{address}");
        return record;
    }

    /// <summary>A free slot for a record of that block kind, taken; null, logged, when the file has no room left.</summary>
    public ZoKVRecord? CreateNewRecord(ZoKVBlockState state) => GetOrCreateBlock(state)?.GetFreeRecord(file);

    public void DeleteRecord(ZoKVRecord record) => ZoKVBlockIndex_Dict[record.blockIndex].DeleteRecord(file, record);

    /// <summary>Forgets every block and cuts the file back to its header.</summary>
    public void Clear()
    {
        ZoKVBlockIndex_Dict.Clear();
        file.SetLength(ZoKVDatabaseInfo.HeaderSize);
    }

    private ZoKVBlock? GetOrCreateBlock(ZoKVBlockState state)
    {
        // A loop rather than a query: a value stored for the first time in play makes no garbage here.
        foreach (var block in ZoKVBlockIndex_Dict.Values)
        {
            if (block.state == state && !block.Full)
                return block;
        }

        var index = 0;
        while (index < mostBlocks && ZoKVBlockIndex_Dict.ContainsKey(index))
            index++;
        if (index == mostBlocks)
        {
            ZoKVDatabaseDebug.LogError($"KV数据库,ReadBlockIndex 数据库满,File:{file.Name},无法创建新数据区");
            return null;
        }

        var created = new ZoKVBlock(state, index);
        created.Init(file);
        ZoKVBlockIndex_Dict.Add(index, created);
        ZoKVDatabaseDebug.LogWarning($"数据库创建新的数据区块，index:{index},State:{state},file:{file.Name}");
        return created;
    }
}
