namespace LadleLane.Game;

/// <summary>The ids raised on the <see cref="ZoEventDispatcher"/>.</summary>
public static partial class GameEvent
{
    public const int ShowLevelInfo = (int)Enum_CD0_GConfig_event.展示关卡信息弹窗;

    /// <summary>Carries the signed change of the current world's coins.</summary>
    public const int AddCoins = (int)Enum_CD0_GConfig_event.添加金币;

    /// <summary>Carries the signed change of the diamonds.</summary>
    public const int AddDiamonds = (int)Enum_CD0_GConfig_event.添加钻石;

    public const int AddStars = (int)Enum_CD0_GConfig_event.添加星星;

    /// <summary>Carries the signed change of the stamina.</summary>
    public const int AddStamina = (int)Enum_CD0_GConfig_event.添加体力;

    /// <summary>Carries the seconds to add to the unlimited-stamina period.</summary>
    public const int AddUnlimitedStaminaTime = (int)Enum_CD0_GConfig_event.增加无限体力时间;

    /// <summary>Carries the signed change of the second money balance.</summary>
    public const int AddMoney = (int)Enum_CD0_GConfig_event.添加钞票;

    /// <summary>An event, offer or side button has changed its state.</summary>
    public const int EventDataChanged = (int)Enum_CD0_GConfig_event.更新地图悬窗数据;

    /// <summary>The loading screen has finished hiding.</summary>
    public const int LoadingRemoved = (int)Enum_CD0_GConfig_event.加载主场景Loading移除;
}
