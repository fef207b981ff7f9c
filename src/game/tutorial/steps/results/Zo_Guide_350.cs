namespace LadleLane.Game;

/// <summary>The win popup shows what the combos earned.</summary>
public sealed class Zo_Guide_350() : PopupStep<Zo_Popup_Win>(350)
{
    private const float Size = 320;

    public static bool IsEnable(int worldId, int dazizedId, int level, int star, LevelType lt) =>
        (worldId, dazizedId, level, star, lt) == (1, 1, 11, 1, LevelKind.Main);

    public static bool OnCheck(int worldId, int dazizedId, int level, int star, LevelType lt, Zo_Popup_Win popWin) =>
        StartIf<Zo_Guide_350>(IsEnable(worldId, dazizedId, level, star, lt), popWin);

    /// <summary>The popup has left its count-up to this step, and waits for it.</summary>
    public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3)
    {
        base.OnInit(guide, param1, param2, param3);
        m_Complete = () => OpenPopup?.PlayComboAnimationGuide();
    }

    protected override void AddTargets() =>
        PointAt(Require(Popup.m_ComboObject, $"找不到引导配置数据target_icon:{TypeName}"), Size);
}
