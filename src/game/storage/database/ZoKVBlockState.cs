namespace LadleLane.Game;

/// <summary>The first byte of a block: no block, a block of basic values, or a block of texts and byte arrays.</summary>
public enum ZoKVBlockState : byte
{
    空 = 0,
    基础数据 = 1,
    动态数据 = 2,
}
