namespace LadleLane.Game;

/// <summary>The second chance after a broken lose condition. The callback takes the diamonds paid, then whether a video was watched.</summary>
public abstract class Zo_Popup_Condition(Enum_CF2_1_lc mishap, int titleId)
    : ContinueOffer(ItemId.Retry, LevelVideo.SecondChance(), (int)Enum_CD11_Sounds_gt.触发限制条件增加音效, [50, 80, 120])
{
    protected const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_Condition.prefab";

    [ZoUIObject("Bg/content/reason/Text")] private ZoUILangText _reason = null!;
    [ZoUIObject("Bg/content/reason/icon")] private Image _reasonIcon = null!;

    /// <summary>The tutorial of this mishap is still to come, and pays for the continue.</summary>
    protected abstract bool IsTaught { get; }

    public override void OnStart()
    {
        base.OnStart();
        _reason.SetTextId(titleId);
        if (Zo_FightManager.GetConditionIconAddress(mishap) is { } icon)
            _reasonIcon.LoadSprite(icon).Forget();
        if (IsTaught)
            SetItemFreeUse();
        else
            Zo_FightManager.ConditionTriggered = true;
    }

    public override void OnShowed()
    {
        base.OnShowed();
        if (IsTaught)
            Teach();
    }

    protected abstract void Teach();
}
