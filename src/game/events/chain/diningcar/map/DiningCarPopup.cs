namespace LadleLane.Game;

/// <summary>The dining car's entry popup, with the icon of this half-week's kitchen. It is seen once a loop.</summary>
[Template(Address)]
public sealed class DiningCarPopup : EventEntryPopup
{
    private const string Address = DiningCarTemplates.Map + "DiningCar.prefab";
    private const string IconAddress = "Assets/Dazized/Act_DiningCar/map/Sprites/dazized_icon/{0}_{1}.png";

    [ZoUIObject("Bg/icon")] private Image _iconImage = null!;
    private Sprite? _dazizedSprite;

    /// <param name="completeCallback">Not used: the popup goes on to the map.</param>
    /// <param name="invokeDismissDelegate">Whether the scheduler hears of the closing.</param>
    public static async Task Show(Action? completeCallback, bool invokeDismissDelegate)
    {
        var chooser = Zo_DiningCarFightManager.Instance;
        chooser.StartAct();
        var icon = await ZoGameResManager.LoadAssetAsync<Sprite>(string.Format(IconAddress, chooser.FightWorld, chooser.FightDazized));
        var popup = await ZoUIDialogManager.ShowDialog<DiningCarPopup>(Address, popup =>
        {
            popup._dazizedSprite = icon;
            popup._invokeDismissDelegate = invokeDismissDelegate;
        });
        popup?.Config = PopupManager.Instance.GetPopupDataConfigByResourceName(ScheduleName.DiningCar)!;
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        DiningCarDataManager.Instance.SetDiningCarPopupDisplayed(true);
    }

    /// <summary>Without its icon the kitchen keeps the template's picture.</summary>
    public override void OnShow()
    {
        base.OnShow();
        if (_dazizedSprite is not null)
            _iconImage.Sprite = _dazizedSprite;
    }

    protected override void LoadMap(Node? leaving) => SMainStart.LoadingDiningCarScene(leaving);
}
