namespace LadleLane.Game;

/// <summary>One level of the debug level dialog's list: its number, star, mode and target.</summary>
public sealed class Zo_Popup_Level_GMItem : ZoScrollViewItem
{
    public int WorldId, DazizedId;
    public CF2_1? LevelCfg;

    [ZoUIObject("Text")] private ZoUILangText? m_BtnText;

    private Action<Zo_Popup_Level_GMItem>? m_TouchedCallback;

    public void SetClickCallback(Action<Zo_Popup_Level_GMItem> callback) => m_TouchedCallback = callback;

    /// <summary>A pooled node is bound to the entry that now holds it, in place of the one before.</summary>
    public override void SetLinkedObject(Node? gobj)
    {
        base.SetLinkedObject(gobj);
        if (gobj is not null)
            ZoGame.BindNodeAndEvent(this, gobj);
    }

    public override void UpdateLinkedObject()
    {
        base.UpdateLinkedObject();
        m_BtnText?.SetText(Describe(LevelCfg));
    }

    public static string Describe(CF2_1? row) => row is null ? "-" : $"{row.lv}-{row.s}\r\n[{ModeWord(row.m)}-{TargetWord(row.t)}]";

    private static string ModeWord(int mode) => mode switch
    {
        (int)LevelGoal.CustomerMode => "顾客",
        (int)LevelGoal.TimeMode => "时间",
        _ => "",
    };

    private static string TargetWord(int target) => target switch
    {
        (int)LevelGoal.Coins => "金币",
        (int)LevelGoal.Likes => "点赞",
        (int)LevelGoal.Dishes => "菜品",
        _ => "",
    };

    [ZoUIButton("")]
    private void OnTouched() => m_TouchedCallback?.Invoke(this);
}
