namespace LadleLane.Game;

/// <summary>The two stored values of a slot: its chosen option and whether it was cleaned. The names are part of the keys.</summary>
public enum Enum_DecoRecordItem_data
{
    选中的装饰品id = 200001,
    是否已经清理过 = 200002,
}
