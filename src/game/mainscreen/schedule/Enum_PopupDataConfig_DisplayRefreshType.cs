namespace LadleLane.Game;

/// <summary>The period by which a row renews; <see cref="RefreshPeriod"/> holds the rule of each.</summary>
public enum Enum_PopupDataConfig_DisplayRefreshType
{
    每天0点刷新 = 1001,
    每周六0点刷新 = 1002,
    每月1号0点刷新 = 1003,
    每天8点刷新 = 1004,
    每周一0点刷新 = 1005,
    每周日0点刷新 = 1006,
    每周四0点刷新 = 1007,
    每周三0点刷新 = 1008,
    三天后刷新 = 1009,
    每24小时刷新 = 1010,
    每周五0点刷新 = 1011,
    每周二周六0点刷新 = 1012,
    每周二周天0点刷新 = 1013,
    每周一周五0点刷新 = 1014,
    每周一周三0点刷新 = 1015,
    每7天刷新 = 1016,
    每周三周六0点刷新 = 1017,
}
