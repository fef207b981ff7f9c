namespace LadleLane.Game;

/// <summary>Offers thirty more seconds when the time is up, with a word for the pass beside it.</summary>
[Template(Address)]
public sealed class Zo_Popup_End_Time() : Zo_Popup_End(ItemId.ThirtySeconds)
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_EndTime.prefab";

    [ZoUIObject("Bg/LeftPanel")] private Node m_LeftPanel = null!;

    protected override bool IsTaught => Zo_Guide_820.OnCheckEnable();

    public static Task<Zo_Popup_End_Time?> Show(Action<bool, int> useItemCallback, Action giveupCallback) =>
        OpenEnd<Zo_Popup_End_Time>(Address, useItemCallback, giveupCallback);

    public override void OnShowed()
    {
        base.OnShowed();
        LevelView.ClearChildren(m_LeftPanel);
        if (!Zo_Guide_820.OnCheck(this))
            Zo_Popup_LeftPanel.Offer(m_LeftPanel).Forget();
    }
}
