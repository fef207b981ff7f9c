namespace LadleLane.Game;

/// <summary>Tells analytics what an event has paid out.</summary>
public static class RewardReport
{
    public static void Gained(Enum_OvtProConfig_ResSourceGet source, RewardBundle reward) =>
        Gained(new OVTParam().SetResSourcePosition(source), reward);

    /// <summary>Sends the resources-gained event. Items that analytics has no name for are left out.</summary>
    public static void Gained(OVTParam param, RewardBundle reward)
    {
        param.AddResouce(Enum_OvtProConfig_ResType.金币数量, reward.Coin).AddResouce(Enum_OvtProConfig_ResType.钻石数量, reward.Diamond);
        foreach (var (item, count) in reward.Props)
        {
            if (OVTParam.PropResTypeFromPropId(item) is not 0 and var type)
                param.AddResouce(type, count);
            else
                Log.Info($"错误的道具id,请检查传入的参数{item}");
        }

        OVTPro_SGameEvent.Instance.SendEvent_ResourceGet(param);
    }
}
