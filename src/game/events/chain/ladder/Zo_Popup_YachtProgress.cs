namespace LadleLane.Game;

/// <summary>The yacht's ladder, which shows one of four stages and that stage's gift.</summary>
public sealed class Zo_Popup_YachtProgress : ProgressLadder
{
    [ZoUIObject("Gift/Icon")] private Image m_Icon = null!;

    public static int GetStartLv(int lv) => YachtDataManager.StageStart(lv);

    public override void OnUpdateUI(int shipLevel, Zo_Popup_ActProgressEnum itemEnum)
    {
        base.OnUpdateUI(shipLevel, itemEnum);
        m_Icon.Sprite = m_PopSprites.GetSpriteByName($"gift{YachtDataManager.StageOf(shipLevel)}");
    }

    protected override int StageStart(int level) => GetStartLv(level);
}
