namespace LadleLane.Game;

/// <summary>Shows the ice-cream streak's award and its bar melting away.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_Icecream : GiveUpConfirmation
{
    internal const string Address = "Assets/Dazized/Act_WinStreakIceCream/fight/Prefab/popup_Confirm_Icecream.prefab";

    // The bar's width at one, two and three scoops. It melts by the second width each second.
    private readonly float m_WidthLv1 = 70, m_WidthLv2 = 352, m_WidthLv3 = 639;

    [ZoUIObject("")] private Zo_Popup_SpriteAssets m_Assets = null!;
    [ZoUIObject("Bg/content/award")] private Image _award = null!;
    [ZoUIObject("Bg/content/bar/front")] private Node _front = null!;

    public override void OnUpdateDialog(float dt) => _front.SetWidth(Math.Max(0, _front.Size.X - m_WidthLv2 * dt));

    protected override void OnUpdateUI()
    {
        int scoops = Math.Max(1, Zo_ActFightDrop_Icecream.ScoopsFor(LevelStreak.Icecream.Now.Wins));
        _award.Sprite = m_Assets.GetSpriteByName($"icecream_award{scoops}");
        _front.SetWidth(scoops switch { 1 => m_WidthLv1, 2 => m_WidthLv2, _ => m_WidthLv3 });
    }
}
