namespace LadleLane.Game;

/// <summary>After a loss, points at the upgrade button.</summary>
public sealed class Zo_Guide_LoseTipUpgrade : ScreenStep
{
    public const int GuideType = 832;
    private const float Size = 220;

    public static bool OnCheck(Node btnObject, Action onClickUpgrade)
    {
        Zo_Guide.ShowSync<Zo_Guide_LoseTipUpgrade>(new[] { btnObject }, GuideType, action1: onClickUpgrade);
        return true;
    }

    /// <summary>Only the player's own tap opens the upgrades, so this is not the callback that runs in any case.</summary>
    public override void OnNext(Zo_Guide guide)
    {
        Finish();
        m_Action1?.Invoke();
    }

    protected override void Mark(Node target, int index) => PointAt(target, Size);
}
