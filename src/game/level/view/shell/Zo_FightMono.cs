namespace LadleLane.Game;

/// <summary>The root of a running level's scene: it holds the display pieces and drives the flow controller every frame.</summary>
public sealed partial class Zo_FightMono : Component, ZoEscapeListener
{
    private const string PauseButtonPath = "fight_ui/btn_pause/ani/btn_pause";
    private const int FrameRate = 60;

    [ZoUIObject("TargetBar")] public Zo_FightTargetBar? m_TargetBar;
    [ZoUIObject("fight_ui/topbar")] public Zo_FightTopTargetBar? m_TopTargetBar;
    [ZoUIObject("fight_ui_sp/Canvas_CloseTarget/CloseTarget")] public Node? m_CloseTarget;
    [ZoUIObject("fight_ui/UseItemGroup")] public Zo_FightTopItemBufBar? m_TopItemBufBar;
    [ZoUIObject("fight_ui/UseItemShowAni")] public Zo_FightTopItemBufBarAni? m_ItemBufAni;
    [ZoUIObject("fight_ui/FlyAniContainer")] public Node? m_FlyAniContainer;
    [ZoUIObject("fight_ui/OrderList")] public Zo_FightOrderList? m_OrderList;
    [ZoUIObject("fight_ui/props_line")] public Zo_FightRightItemGroup? m_ItemList;
    [ZoUIObject("")] public Zo_FightMonoRes? m_FightResource_Public;
    [ZoUIObject("DazizedCustomerManager")] public Node? m_CustomerRoot;
    public Zo_FightLvMono? m_FightLvMono;
    [ZoUIObject("fight_ui/DataModeTip")] public Node? m_GameDataModeTip;
    [ZoUIObject("fight_ui/guide_food")] public Zo_FightGuideNewFood? m_guide_food;
    [ZoUIObject("fight_ui/ContainerProgressbar")] public Node? m_ContainerProgressbar;
    [ZoUIObject("fight_ui/ContainerCombo")] public Node? m_ContainerCombo;
    [ZoUIObject(PauseButtonPath)] public Node? m_BtnPause;
    [ZoUIObject("fight_ui/btn_pause")] public Node? m_BtnPauseRoot;
    [ZoUIObject("fight_ui/UICanvasUseItemTip")] public Zo_FightItemRetryItem? m_UseItemAni;
    [ZoUIObject("Prefab/combo")] public Node? m_ComboTemplate;
    [ZoUIObject("ParticleCanvas/eff_win")] public Node? m_Eff_Win;
    [ZoUIObject("Story")] public Zo_FightStory? m_Story;

    private int m_UpdateFrame;

    /// <summary>The customers' figures, made while the level loads and handed from one customer to the next.</summary>
    public CustomerFigures Figures { get; } = new();

    private FoodViews? _foodViews;

    /// <summary>The views of the foods on the devices, made while the level loads and handed from one food to the next.</summary>
    public FoodViews FoodViews => _foodViews ??= new FoodViews(Node);

    private static Zo_FightManager Manager => Zo_FightManager.Instance;

    private static bool IsFirstKitchen => Manager.WorldId <= 1 && Manager.DazizedId <= 1;

    /// <summary>Play really begins.</summary>
    public void StartFight()
    {
        m_BtnPause?.SetActive(!Manager.IsOpeningLevel);
        if (Zo_ActFightDropContainer.IsBlueLevel)
        {
            GUserData.Instance.ClearItemBufList();
        }
    }

    public void ClearScene() => m_BtnPause?.SetActive(false);

    [ZoUIButton(PauseButtonPath, false, true)]
    public void OnBtn_Pause()
    {
        if (Manager.IsOver || LevelTutorials.StepShowing || Zo_FightDataManager.CheckFlag)
        {
            return;
        }

        // The button opens the popup even while the level is held, as in the moments before it resumes after a dialog.
        Manager.OnTriggerPause("暂停按钮");
        Manager.ShowPausePopup();
    }

    public bool OnEscapePressed()
    {
        Zo_FightManager.OnPause();
        return true;
    }

    public void OnUpdateUI()
    {
        m_TopTargetBar?.OnUpdateUI();
        m_OrderList?.OnUpdateUI();
    }

    protected override void Started()
    {
        App.TargetFrameRate = FrameRate;
        ZoInputController.Instance?.ClearBackSpaceListener();
        ZoInputController.Instance?.AddEscapeListener(this);
    }

    protected override void Tick()
    {
        Manager.OnUpdate(Time.Delta);
        if (++m_UpdateFrame > 1)
        {
            m_UpdateFrame = 0;
            OnUpdateUI();
        }
    }

    protected override void ApplicationFocused(bool focused) => Zo_FightManager.OnPause();

    protected override void ApplicationPaused(bool paused)
    {
        if (paused)
        {
            Zo_FightManager.OnPause();
        }
        else
        {
            Zo_FightManager.OnResume();
        }
    }
}
