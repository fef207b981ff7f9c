namespace LadleLane.Game;

/// <summary>What a slot holds; the code is byte 0 of the slot.</summary>
public enum ZoKVDataType : byte
{
    None = 0,
    t_Bool = 1,
    t_Byte = 2,
    t_SByte = 3,
    t_Short = 4,
    t_UShort = 5,
    t_Int = 6,
    t_UInt = 7,
    t_Long = 8,
    t_ULong = 9,
    t_Float = 10,
    t_Double = 11,
    t_Decimal = 12,
    t_Bytes = 20,
    t_BytesData = 21,
    t_String = 30,
    t_StringData = 31,
}
