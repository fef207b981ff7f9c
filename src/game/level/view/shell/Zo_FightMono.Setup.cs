/*
 * Prepares a level's scene in a fixed order: binding, shared templates, target bar, display,
 * devices, then the foods and customers that are there from the start. Init awaits each stage
 * before the next, because later ones use what earlier ones set up. Parts missing from the scene
 * are skipped, and missing level data is logged and ends only the stage that needs it. The early
 * levels of the first kitchen take a shorter path without the target banner.
 */
namespace LadleLane.Game;

public sealed partial class Zo_FightMono
{
    /// <summary>
    /// Applies to the first kitchen only: its levels up to and including 4 start quickly, and level
    /// 5 is the first with the banner.
    /// </summary>
    private const int LastLevelWithoutBanner = 4;

    /// <summary>Binds the display, builds the devices and places what the level starts with, while the level is still inactive.</summary>
    public async Task Init()
    {
        // Comes first, as the steps below read the display fields that it binds.
        ZoGame.BindNodeAndEvent(this, Node);
        if (m_FightResource_Public == null)
        {
            ZoDebug.LogError("Zo_FightMono.Init m_FightResource_Public is null!");
        }

        m_FightResource_Public?.Init(m_ComboTemplate);
        // This field has no binding path, so it is searched for, inactive nodes included.
        m_FightLvMono = GetComponentInChildren<Zo_FightLvMono>(true);

        var quickStart = IsFirstKitchen && Manager.Level <= LastLevelWithoutBanner;
        if (m_TargetBar != null)
        {
            // The bar is on during its own Init in either case; afterwards it stays on only if the
            // banner will be shown.
            m_TargetBar.Node.SetActive(true);
            await m_TargetBar.Init();
            m_TargetBar.Node.SetActive(!quickStart);
        }

        await InitDisplay();
        // Has to follow InitDisplay, which initialises the top bar that is passed in here.
        if (!quickStart && m_TargetBar != null && m_TopTargetBar != null)
        {
            m_TargetBar.PrepareFlights(m_TopTargetBar);
        }

        await ZoTask.Delay(200);
        await InitDevice();
        await ZoTask.Delay(200);
        await InitDataBeforeFightStart();
        // Stays off until StartFight switches it on.
        m_BtnPause?.SetActive(false);

        // The celebration and the closed sign are switched on in play, when the level is won or its clock runs out; their
        // words and their first drawing are made here.
        PrepareSwitchedOn(m_Eff_Win);
        PrepareSwitchedOn(m_CloseTarget);

        // The top bar's words appear as the banner's icons land, and the pause button as play begins: their first drawing
        // is made here too.
        if (m_TopTargetBar != null)
        {
            Graphic.PrepareDrawingBelow(m_TopTargetBar.Node);
        }

        if (m_BtnPauseRoot != null)
        {
            Graphic.PrepareDrawingBelow(m_BtnPauseRoot);
        }

        if (quickStart && m_TargetBar != null)
        {
            await ZoTask.Delay(100);
            await m_TargetBar.StartWithOutAnimation();
        }

        Zo_Popup_ItemBuy.Set_OVT_Param(Manager.WorldId, Manager.DazizedId, Manager.Level, Manager.Star, Manager.LevelTypeD);
    }

    private static void PrepareSwitchedOn(Node? part)
    {
        if (part == null)
        {
            return;
        }

        // Texts are refreshed before the drawing is prepared, so that it is made for the words
        // that will be shown.
        foreach (var words in part.GetComponentsInChildren<ZoUILangText>(true))
        {
            words.RefreshText();
        }

        Graphic.PrepareDrawingBelow(part);
    }

    private async Task InitDisplay()
    {
        m_UseItemAni?.Node.SetActive(false);
        m_CloseTarget?.SetActive(false);
        if (m_TopTargetBar != null)
        {
            await m_TopTargetBar.Init();
            m_TopTargetBar.SetCloseTargetObj(m_CloseTarget);
            if (m_FlyAniContainer != null)
            {
                m_TopTargetBar.WarmFlights(m_FlyAniContainer);
            }
        }

        m_TopItemBufBar?.Init(m_ItemBufAni);
        m_ItemBufAni?.Init();
        if (m_OrderList != null)
        {
            // Awaited, so the order list is ready before devices and starting customers are set
            // up.
            await m_OrderList.Init();
        }

        m_ItemList?.Init(m_BtnPauseRoot);
        m_GameDataModeTip?.SetActive(!Zo_FightDataLoader.LoadFromLocal);
    }

    private async Task InitDevice()
    {
        if (LevelView.Rules is not { } rules)
        {
            ZoDebug.LogError("InitDevice Zo_FightManager.Instance.FightData is null");
            return;
        }

        var views = GetComponentsInChildren<Zo_MonoDevice>(true);
        foreach (var view in views)
        {
            // Must run before Id is used to look up the device.
            view.CheckID();
            if (!rules.m_Devices.TryGetValue(view.Id, out var device))
            {
                // A device view that this level's data does not contain is hidden and gets no
                // data, though the link passes below still visit it.
                view.Node.SetActive(false);
                continue;
            }

            ZoDebug.Log($"初始化设备:{view.Id},LV:{device.Lv}");
            view.BindData(device);
            view.Init();
            // The short wait gives control back between devices, so that they are not all built in
            // one go.
            await ZoTask.Delay(1);
        }

        // A press link needs the slots of the other device, so links are made only once all devices stand.
        foreach (var view in views)
        {
            // Clearing is a pass of its own, so all views have been cleared before the first link
            // is made.
            view.ClearBindAnimation();
            await ZoTask.Delay(1);
        }

        foreach (var view in views)
        {
            view.BindAnimation();
            await ZoTask.Delay(1);
        }

        foreach (var decoration in GetComponentsInChildren<Zo_MonoDevice_Visiable>(true))
        {
            decoration.Init();
        }
    }

    private static async Task InitDataBeforeFightStart()
    {
        if (LevelView.Rules is not { } rules)
        {
            ZoDebug.LogError("InitCustomer Zo_FightManager.Instance.FightData is null");
            return;
        }

        if (rules.m_LevelCfg == null)
        {
            ZoDebug.LogError("InitCustomer Zo_FightManager.Instance.FightData.LevelCfg is null");
            return;
        }

        // Rows are handled in list order; a missing list counts as empty, and a row that is
        // neither food nor customer is passed over.
        foreach (var row in rules.m_LevelCfgDetailList ?? [])
        {
            if (row.IsFood)
            {
                rules.OnInitFoodBeforeStartFight(row.p1, row.p2);
                await ZoTask.Delay(1);
            }
            else if (row.IsCustomer)
            {
                rules.OnInitCustomerBeforeStartFight(row.p1, row.p2, row.p3, row.p4, row.p5);
                // Customers are spaced wider than foods: three customers and two foods add waits
                // of 3 × 50 + 2 × 1 = 152 milliseconds to loading.
                await ZoTask.Delay(50);
            }
        }
    }
}
