/*
 * Loads a kitchen's tables and pictures, lists its upgrades and keeps one selected. Show stores
 * the kitchen, OnLoadRes reads the tables, and OnShow calls BuildList, which makes the rows, marks
 * the recommended one and selects it. A row's OnSelect comes back through OnItemSelected, which
 * draws the details. Purchases and the details panel use the same selection, tables and list, so
 * BuildList must have run before they have anything to act on.
 */
namespace LadleLane.Game;

/// <summary>Lists a kitchen's upgrades, recommends one and sells their steps for the world's coins.</summary>
[Template(Address, Awaits = [IconPath + ":" + UpgradeState])]
public partial class Zo_Popup_Upgrade : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_upgrade.prefab";
    private const int World1Kitchen1Text = 9350011;
    private const int World2Kitchen1Text = 9310021;

    /// <summary>The room left above a row that the list scrolls to.</summary>
    private const float ScrollMargin = 50;

    [ZoUIObject("Prefab")] private Node m_Prefab = null!;
    [ZoUIObject("Prefab/OrderItem")] private Node m_OrderItem = null!;
    [ZoUIObject("Bg/OrderView")] private ZoScrollView m_OrderItemScrollView = null!;
    [ZoUIObject("Bg/OrderView/Viewport/Content")] private Node m_ScrollContent = null!;
    [ZoUIObject("Bg/title/txt")] private ZoUILangText m_DazizedNameText = null!;

    private readonly ZoObjectPool m_OrderItemPool = new();
    /// <summary>
    /// True once the rows are built from loaded tables. Showing the popup again then keeps its rows
    /// and selection.
    /// </summary>
    private bool m_CountItemData;
    private List<Zo_Popup_UpgradeItem> m_OrderItemList = [];
    private Zo_Popup_UpgradeItem? m_CurrentSelectUpgradeItem;
    private Zo_FightConfig? m_DazizedData;
    private Zo_PopSprites? m_PopSprites;
    /// <summary>
    /// m_Level is the level reached in this kitchen, or UpgradeRules.AllLevels (999) if the kitchen
    /// lies behind the player.
    /// </summary>
    private int m_WorldId, m_DazizedId, m_Level;
    private LevelType levelType;

    /// <summary>What is unlocked depends on how far the player has come, not on <paramref name="level"/>.</summary>
    public static Task<Zo_Popup_Upgrade?> Show(int worldId, int dazizedId, int level, LevelType levelType) =>
        ZoUIDialogManager.ShowDialog<Zo_Popup_Upgrade>(Address, popup =>
        {
            (popup.m_WorldId, popup.m_DazizedId, popup.levelType) = (worldId, dazizedId, levelType);
            popup.m_Level = UpgradeRules.ReachedLevel(worldId, dazizedId);
        });

    /// <summary>
    /// Counts kitchens from 1 and gives each world from 2 on a block of ten ids. World 1, kitchen 3
    /// is 9350013; world 3, kitchen 2 is 9310021 + 10 + 1 = 9310032. An eleventh kitchen would run
    /// into the next world's block.
    /// </summary>
    public static int KitchenNameText(int world, int kitchen) =>
        (world == 1 ? World1Kitchen1Text : World2Kitchen1Text + (world - 2) * 10) + kitchen - 1;

    /// <summary>
    /// Null when no row has this id, and also before the list is built.
    /// </summary>
    public Zo_Popup_UpgradeItem? GetUpgradeItemById(int upgradeId) => m_OrderItemList.Find(item => item.UpgradeConfig.id == upgradeId);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        // Holds the templates of the row and of the star effect, which are only copied and must
        // not show themselves.
        m_Prefab.SetActive(false);
        m_UpgradeIconParticle.SetActive(false);
        m_OrderItemPool.Init(m_OrderItem);
    }

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.无动画;
    }

    public override async Task OnLoadRes(bool resume = false)
    {
        // On a resume the tables and pictures of the first load are still held.
        if (resume)
        {
            return;
        }

        m_DazizedData = await Zo_FightDataLoader.Instance.LoadDazizedData(m_WorldId, m_DazizedId, levelType);
        var folder = Zo_FightDataLoader.ParseDazizedAssetPath(m_WorldId, m_DazizedId);
        m_PopSprites = (await ZoGameResManager.LoadAssetAsync<Node>($"{folder}/UpgradeIcon.prefab"))?.GetComponent<Zo_PopSprites>();
        // The popup works on without pictures: PictureAt then gives null, and the icons are
        // hidden.
        if (m_PopSprites is null)
        {
            ZoDebug.LogError("Zo_Popup_Upgrade, UpgradeIcon.prefab is null");
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        if (IsFirstShow)
        {
            m_DazizedNameText.SetTextId(KitchenNameText(m_WorldId, m_DazizedId));
            m_GMObject.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
        }

        if (!m_CountItemData)
        {
            BuildList();
        }

        CurrencyBar.Instance?.Show(CurrencyType.COIN | CurrencyType.DIAMOND, true, Alignment.MiddleRight);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        var isTaught = PopupTutorials.StartFor(this, m_WorldId, m_DazizedId, m_Level, levelType);
        // A tutorial decides for itself what the player looks at, so the list scrolls only when
        // none has started. The popup is checked again because the tutorial call comes before.
        if (!isTaught && !IsDestory && m_CurrentSelectUpgradeItem is { Recommend: true } item)
        {
            ScrollTo(item);
        }
    }

    public override void OnClosed()
    {
        base.OnClosed();
        // Free coins are offered only to a player who leaves without having bought a step.
        if (!m_DoUpgradeAction)
        {
            FreeCoinsPopup.Show();
        }

        if (Scene.FindComponent<SMain>() is not null)
            DailyTaskTips.CheckTips();
    }

    public override void OnDestory()
    {
        m_OrderItemPool.OnDestory();
        base.OnDestory();
    }

    [ZoUIButton("Bg/btn_return")]
    private void OnBtn_Close() => OnClose();

    private void BuildList()
    {
        // Reset first, so that a return without tables leaves it false and the next show tries
        // again.
        m_CountItemData = false;
        m_OrderItemScrollView.Init();
        if (m_DazizedData is not { } tables)
        {
            return;
        }

        // Done before the rows exist, since sorting them already asks the tables which devices are
        // unlocked.
        tables.CountDeviceUnlockData();
        UpgradeRules.StoreAllUpgraded(tables);
        var layout = new ZoScrollViewItemConfig
        {
            CellCount = 3,
            Top = 28,
            Bottom = 10,
            Width = (int)m_OrderItem.Rect.Width,
            Height = (int)m_OrderItem.Rect.Height,
            m_ObjectPool = m_OrderItemPool,
        };
        // False sorts before true, so unlocked upgrades come first, each group by id. With 5 and 8
        // unlocked and 3 locked, the order is 5, 8, 3.
        m_OrderItemList =
        [
            .. (tables.GetUpgradeConfigList() ?? [])
                .Select(upgrade => new Zo_Popup_UpgradeItem(tables, upgrade, m_Level, m_PopSprites) { Cfg = layout })
                .OrderBy(item => !item.IsUnlocked)
                .ThenBy(item => item.UpgradeConfig.id),
        ];
        foreach (var item in m_OrderItemList)
        {
            item.SetSelect(OnItemSelected);
            item.SetClearSelect(ClearSelection);
            m_OrderItemScrollView.AddItem(item);
        }

        m_OrderItemScrollView.OnCountItems();
        m_CountItemData = true;
        // Has to come before the selection below, which looks for the Recommend mark and otherwise
        // takes the first row. An empty list selects nothing.
        UpdateRecommendation(tables);
        (m_OrderItemList.Find(item => item.Recommend) ?? m_OrderItemList.FirstOrDefault())?.OnSelect();
    }

    private void UpdateRecommendation(Zo_FightConfig tables)
    {
        var tip = UpgradeRules.Recommended(tables);
        // A locked upgrade is not marked even if the tip names it, and without a tip no id
        // matches.
        m_OrderItemList.ForEach(item => item.Recommend = item.IsUnlocked && item.UpgradeConfig.id == tip?.Id);
        m_OrderItemScrollView.OnUpdateItems(true);
    }

    /// <summary>
    /// Runs while m_CurrentSelectUpgradeItem still points to the row selected before; it is null at
    /// the first selection.
    /// </summary>
    private void ClearSelection() => m_CurrentSelectUpgradeItem?.ClearSelect();

    private void OnItemSelected(Zo_Popup_UpgradeItem item)
    {
        m_CurrentSelectUpgradeItem = item;
        ShowDetails(item);
    }

    private void ScrollTo(Zo_Popup_UpgradeItem item)
    {
        // How far the content can scroll. A list shorter than its view gives 0, which also keeps
        // Math.Clamp from throwing on a maximum below its minimum.
        var end = Math.Max(m_ScrollContent.Rect.Height - m_OrderItemScrollView.Node.Rect.Height, 0);
        // Rows lie at negative y, measured at their middle. For y = -450 and height 200, the top
        // is at 350, and the margin makes the target 300. A row near the top would give a negative
        // target and is held at 0.
        m_ScrollContent.SetUI_Y(Math.Clamp(-item.y - item.height / 2f - ScrollMargin, 0, end));
        m_OrderItemScrollView.OnUpdateItems(false);
    }
}
