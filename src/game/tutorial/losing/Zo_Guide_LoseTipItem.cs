namespace LadleLane.Game;

/// <summary>After a loss, points at the booster that helps against what went wrong.</summary>
public sealed class Zo_Guide_LoseTipItem : ScreenStep
{
    private const int SuperCookerTip = 840, DoubleIncomeTip = 850, InstantCookTip = 860, AutoServeTip = 862;

    private Zo_Com_Item? _item;

    /// <summary>The tip that the last check chose, whether or not it could be shown.</summary>
    public static int GuideType { get; private set; }

    protected override string NoTarget => "找不到目标";

    public static bool OnCheck(CF2_1? levelCfg, Zo_Com_ItemProp? itemprop)
    {
        (var booster, GuideType) = Zo_FightManager.LoseConditionType switch
        {
            Mishap.None when levelCfg?.t_enum == LevelGoal.Coins => (ItemId.DoubleIncome, DoubleIncomeTip),
            Mishap.Angry => (ItemId.InstantCook, InstantCookTip),
            Mishap.Burnt => (ItemId.SuperCooker, SuperCookerTip),
            _ => (ItemId.AutoServe, AutoServeTip),
        };
        if (itemprop?.GetItem(booster) is not { } slot || !GUserData.Instance.IsItemUnlock(booster))
            return false;
        Start<Zo_Guide_LoseTipItem>([slot.Node], GuideType, null);
        return true;
    }

    public override void OnNext(Zo_Guide guide)
    {
        Finish();
        _item?.OnBtn_Item_Btn();
    }

    protected override void Mark(Node target, int index)
    {
        _item = target.GetComponent<Zo_Com_Item>();
        PointAt(target);
    }
}
