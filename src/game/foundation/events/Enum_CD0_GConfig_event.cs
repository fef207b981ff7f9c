namespace LadleLane.Game;

/// <summary>The event vocabulary by its stored names (one is a save key); code raises events through <see cref="GameEvent"/>.</summary>
public enum Enum_CD0_GConfig_event
{
    保存数据 = 120001,
    触发不能丢失顾客 = 120101,
    触发不能烤糊 = 120102,
    触发不能丢垃圾 = 120103,
    开始战斗关卡 = 121001,
    战斗关卡获胜 = 121002,
    战斗关卡返回主界面 = 121003,
    战斗关卡失败 = 121004,
    显示战斗关卡目标 = 122001,
    战斗关卡目标动画播放 = 122002,
    展示关卡信息弹窗 = 126001,
    添加金币 = 129001,
    添加钻石 = 129002,
    添加星星 = 129003,
    添加体力 = 129004,
    增加无限体力时间 = 129005,
    添加钞票 = 129006,
    新手引导当前引导ID = 200001,
    新手引导数据 = 200002,
    更新地图悬窗数据 = 210001,
    加载主场景Loading移除 = 210002,
}
