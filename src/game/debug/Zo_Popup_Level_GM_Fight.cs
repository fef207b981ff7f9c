/*
 * Lets testers browse a kitchen's levels and load one into the open pre-level popup. The debug
 * dialog calls Init each time it shows; that binds the strip, makes the node pool once and runs
 * Reload. Reload drops the old entries, reads the two id inputs, awaits the tables and builds one
 * entry per level row. It also runs for the strip's own buttons and when the base class switches
 * the table source. The loaded tables stay in m_FightConfig, where the upgrade buttons find them.
 */
using System.Globalization;

namespace LadleLane.Game;

/// <summary>The strip of the debug level dialog: it lists a kitchen's levels three to a row and sets its upgrades' stars.</summary>
public sealed class Zo_Popup_Level_GM_Fight : LevelTesterStrip
{
    private const int EntriesPerRow = 3;
    private const int ListBottom = 20;
    private const int DefaultId = 1;

    [ZoUIObject("Btn_Level")] private Node m_LvBtnItem = null!;
    [ZoUIObject("GMBtnAct/InputFieldLevel_01")] private InputField m_Input_WorldId = null!;
    [ZoUIObject("GMBtnAct/InputFieldLevel_02")] private InputField m_Input_DazizedId = null!;
    [ZoUIObject("TextLevel")] private ZoUILangText m_TextLevel = null!;
    [ZoUIObject("ScrollVLevel")] private ZoScrollView m_LevelScrollView = null!;

    private readonly List<Zo_Popup_Level_GMItem> m_LevelItemList = [];
    private ZoObjectPool? m_LevelItemPool;

    /// <summary>
    /// Replaced only once a load has finished, so during a load it still holds the tables of the
    /// one before.
    /// </summary>
    public Zo_FightConfig? m_FightConfig { get; private set; }

    public IReadOnlyList<Zo_Popup_Level_GMItem> Entries => m_LevelItemList;

    protected override ZoUILangText LevelText => m_TextLevel;

    public void Init()
    {
        if (!SetUp())
            return;
        // Init runs again whenever the dialog shows, so the pool is kept and not built a second
        // time.
        if (m_LevelItemPool is null)
        {
            m_LevelItemPool = new ZoObjectPool();
            m_LevelItemPool.Init(m_LvBtnItem);
        }

        m_LvBtnItem.SetActive(false);
        Reload();
    }

    /// <summary>The input's whole number; other text is put back to the default, which is returned.</summary>
    public static int GetInputValueInt(InputField? input, int defaultValue)
    {
        if (input is null)
            return defaultValue;
        if (int.TryParse(input.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return value;
        // Writing the default back keeps the field in step with the value used: "2a" or an empty
        // field turns into "1" when the default is 1. Text that parses is returned without a range
        // check, so zero and negative numbers reach the caller.
        input.Value = defaultValue.ToString(CultureInfo.InvariantCulture);
        return defaultValue;
    }

    protected override void SetExpanded(bool expanded)
    {
        // The list lies outside the fold-out menu that the base class switches, so it has to be
        // shown and hidden along with it.
        base.SetExpanded(expanded);
        m_LevelScrollView.Node.SetActive(expanded);
    }

    /// <summary>Lists every row of the kitchen typed in. Without tables, as from a test server that cannot be reached, it stays empty.</summary>
    protected override async void Reload()
    {
        // Each entry gives up its node before the list is cleared, since afterwards the strip has
        // no reference left through which to do it.
        foreach (var entry in m_LevelItemList)
            entry.PutLinkedObject();
        m_LevelItemList.Clear();
        m_LevelScrollView.Init();
        if (m_LevelItemPool is null)
            return;

        // Both ids are read before the wait, so the entries carry the ids that the tables were
        // loaded for, even if a tester types on meanwhile.
        var world = GetInputValueInt(m_Input_WorldId, DefaultId);
        var kitchen = GetInputValueInt(m_Input_DazizedId, DefaultId);
        ZoqUIDialogManager.ShowLoading();
        try
        {
            m_FightConfig = await Zo_FightDataLoader.Instance.LoadDazizedData(world, kitchen, LevelKind.Main);
        }
        finally
        {
            ZoqUIDialogManager.HideLoading();
        }

        // The strip can be destroyed during the wait, and the code below touches its nodes.
        if (IsDestroyed)
            return;
        // One layout serves all entries of this load: three to a row, each cell the size of the
        // template button cut to whole units.
        var layout = new ZoScrollViewItemConfig
        {
            CellCount = EntriesPerRow, Top = 0, Bottom = ListBottom,
            Width = (int)m_LvBtnItem.Rect.Width, Height = (int)m_LvBtnItem.Rect.Height,
        };
        layout.SetObjectPool(m_LevelItemPool);
        foreach (var row in m_FightConfig?.m_CF2_1_Level?.data ?? [])
        {
            var entry = new Zo_Popup_Level_GMItem { WorldId = world, DazizedId = kitchen, LevelCfg = row, Cfg = layout };
            entry.SetClickCallback(OnBtn_LevelItem);
            m_LevelItemList.Add(entry);
            m_LevelScrollView.AddItem(entry);
        }

        // Done once after the last entry is added, and also for an empty list, so that the view
        // matches the new contents.
        m_LevelScrollView.OnCountItems();
        m_LevelScrollView.OnUpdateItems(true);
    }

    private static void OnBtn_LevelItem(Zo_Popup_Level_GMItem entry)
    {
        if (entry.LevelCfg is not { } row)
            return;
        ZoqUIDialogManager.ShowLoading();
        // The debug dialog is preferred, and the ordinary popup is used only when that one is not
        // found. With neither, the click changes nothing.
        PreLevelPopup? popup = ZoUIDialogManager.GetDialog<Zo_Popup_Level_GMDialog>();
        popup ??= ZoUIDialogManager.GetDialog<Zo_Popup_Level>();
        if (popup is not null)
        {
            // Ids and row are both set before OnUpdateUI, which draws from them. The kind is Main
            // because Reload loads main tables only.
            popup.Set(entry.WorldId, entry.DazizedId, row.lv, row.s);
            popup.SetLevelConfig(row, LevelKind.Main);
            popup.OnUpdateUI();
        }

        ZoqUIDialogManager.HideLoading();
    }

    [ZoUIButton("GMBtnAct/ButtonChangeLevel")]
    private void OnChangeLevel() => Reload();

    [ZoUIButton("GMBtnAct/ButtonReload")]
    private void OnReloadKitchen()
    {
        // The cached tables of the typed kitchen are dropped first, so that Reload fetches them
        // anew; the change-level button skips this step. Input that is not a number has been reset
        // by this read, so Reload sees the same ids.
        Zo_FightDataLoader.Instance.ClearDazizedDataCahce(GetInputValueInt(m_Input_WorldId, DefaultId), GetInputValueInt(m_Input_DazizedId, DefaultId));
        Reload();
    }

    [ZoUIButton("GMBtnAct/BtnDeviceStar1")]
    private void OnDeviceStar1() => SetAllUpgrades(1);

    [ZoUIButton("GMBtnAct/BtnDeviceStar2")]
    private void OnDeviceStar2() => SetAllUpgrades(2);

    [ZoUIButton("GMBtnAct/BtnDeviceStar3")]
    private void OnDeviceStar3() => SetAllUpgrades(3);

    /// <summary>
    /// Works on the tables last loaded, not on the ids now typed: after typing another kitchen, the
    /// list must be reloaded before its upgrades are the ones set. Before the first load has
    /// finished it does nothing.
    /// </summary>
    private void SetAllUpgrades(int star)
    {
        if (m_FightConfig is not { } tables)
            return;
        foreach (var upgrade in tables.GetUpgradeConfigList() ?? [])
            UpgradeRules.SetStar(tables, upgrade, star);
    }
}
