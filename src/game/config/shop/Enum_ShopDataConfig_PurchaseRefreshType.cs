namespace LadleLane.Game;

/// <summary>When a bought consumable goes on sale again.</summary>
public enum Enum_ShopDataConfig_PurchaseRefreshType
{
    每周六0点刷新 = 2001,
    每天0点刷新 = 2002,
    每30天刷新 = 2003,
    每14天刷新 = 2004,
    每7天刷新 = 2005,
    不刷新 = 2006,
    每月1号0点刷新 = 2007,
    每周一0点刷新 = 2008,
}
