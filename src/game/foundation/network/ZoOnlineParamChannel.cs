namespace LadleLane.Game;

/// <summary>The endpoints of the online-parameter service: internal test, domestic and global.</summary>
public enum ZoOnlineParamChannel
{
    内部测试,
    国内,
    全球,
}
