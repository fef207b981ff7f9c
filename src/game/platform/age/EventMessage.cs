namespace LadleLane.Game;

/// <summary>What the age verification module tells the game.</summary>
public enum EventMessage
{
    /// <summary>The player may play.</summary>
    开始游戏 = 1,

    /// <summary>The player must verify.</summary>
    显示认证窗口 = 2,

    /// <summary>Five minutes are left.</summary>
    游戏体验还剩下5分钟 = 4,

    /// <summary>A minor is outside the allowed hours.</summary>
    未成年人非游戏时间 = 5,

    /// <summary>The service refused the identity.</summary>
    认证失败 = 6,

    /// <summary>The service accepted the identity.</summary>
    认证成功 = 7,

    /// <summary>The service could not be reached or answered badly.</summary>
    网络错误 = 8,

    /// <summary>The time could not be fetched; another try follows.</summary>
    时间同步中 = 9,

    /// <summary>The time could not be fetched; there is no further try.</summary>
    时间同步失败 = 10,
}
