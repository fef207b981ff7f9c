/*
 * Brings the main screen's root animator, its three edge panels and its menu in and out together.
 * The animator's ShowUI flag is the record of whether the screen is up: ShowMainUI reads it to
 * decide if there is an entrance to wait for, and HideMainUI clears it. Instance has nothing to
 * return until NodesAssigned has run, which also hands this screen's canvas to the dialog manager.
 */
namespace LadleLane.Game;

/// <summary>The main screen: the buttons and side panels over the world map.</summary>
[Template(Address, Awaits = [InState])]
public sealed partial class MapMainUI : ZoUIComponent
{
    private const string Address = "Assets/Dazized/UI_Main/Prefab/main_ui.prefab";
    private const string ANI_ID_SHOWUI = "ShowUI";
    private const string ANI_ID_TIPNEWTASK = "TipNewTask";
    private const string ANI_ID_STARTLEVEL = "TipStartLevel";
    private const string InState = "main_ui_in";

    private static MapMainUI? _instance;

    [ZoUIObject("")] private Animator _rootAniamtor = null!;
    [ZoUIObject("float_panel_left")] private FloatPanel _leftFloatPanel = null!;
    [ZoUIObject("float_panel_right")] private FloatPanel _rightFloatPanel = null!;
    [ZoUIObject("float_panel_bottom")] private FloatPanel _bottomFloatPanel = null!;
    [ZoUIObject("menu")] private FoldedMenu _menu = null!;

    public static MapMainUI? Instance => _instance.OrNull();

    public Node? CanvasContainer => Node.Parent;

    public GameMapScene CurrentGameMapScene => GameMapScene.Current!;

    private FloatPanel[] Panels => [_leftFloatPanel, _rightFloatPanel, _bottomFloatPanel];

    /// <summary>The screen pixels that the side panels cover at the left and at the right edge when they are shown.</summary>
    public (float Left, float Right) Columns
    {
        get
        {
            // The panel fields are filled by node assignment, so this must come first when the
            // widths are asked for before the screen has been shown.
            AssignNodes();
            return FloatPanel.Columns(Panels, Screen.Width);
        }
    }

    public void ShowMainUI(Action? complete = null)
    {
        Array.ForEach(Panels, panel => panel.Show());
        _menu.Show();
        CurrencyBar.Instance?.Show(CurrencyType.ALL);
        // With the flag already set no entrance will play, so waiting for its end could leave the
        // caller hanging; the callback runs at once instead.
        if (_rootAniamtor.GetBool(ANI_ID_SHOWUI))
        {
            complete?.Invoke();
            return;
        }

        // Completion follows the root animator's entrance alone, not the panels' own slides.
        _rootAniamtor.WhenStateEnds(InState, () => complete?.Invoke());
        _rootAniamtor.SetBool(ANI_ID_SHOWUI, true);
    }

    public void HideMainUI()
    {
        _rootAniamtor.SetBool(ANI_ID_SHOWUI, false);
        // Both tip flags are dropped too, so a later ShowMainUI does not come back with an old tip
        // still set.
        _rootAniamtor.SetBool(ANI_ID_TIPNEWTASK, false);
        _rootAniamtor.SetBool(ANI_ID_STARTLEVEL, false);
        Array.ForEach(Panels, panel => panel.Hide());
        _menu.Hide();
    }

    protected override void NodesAssigned()
    {
        _instance = this;
        ZoUIDialogManager.OnUpdateCanvas(GetComponent<Canvas>());
    }

    [ZoUIButton("btn_avatar")]
    private void OnBtnAvatar() => UIPopupAvatar.Show().Forget();

    [ZoUIButton("btn_shop")]
    private void OnBtnShop()
    {
        Shop.Show();
    }

    [ZoUIButton("btn_world")]
    private void OnBtnMap() => CurrentGameMapScene.CheckFinalStageGift(() => WorldChoosePage.Show().Forget());

    [ZoUITouchMask("mask")]
    private void OnInputMask()
    {
        // A tap that narrowly misses the currency bar must not open a level behind it.
    }
}
