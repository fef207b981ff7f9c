namespace LadleLane.Game;

/// <summary>The style of a story line: plain dialogue or an illustration.</summary>
public enum Enum_CD2_2_st
{
    默认对话 = 0,
    插图_插图ID1 = 2,
}
