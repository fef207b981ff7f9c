/*
 * Draws a slot by switching its marker nodes on and off. Init sets up a finder for each kind of
 * marker, connects the taps and draws the slot empty. After that, OnUpdate first lets a travelling
 * figure set the slot's status and then redraws: the food markers follow whether there is a food,
 * and LookOf picks the status marker to show. The nodes are touched only when their state has to
 * change, so the update can run again and again.
 */
namespace LadleLane.Game;

/// <summary>The view of one cooking slot: it switches its marker nodes by the slot's state.</summary>
public sealed partial class Zo_MonoDeviceTool : Component
{
    /// <summary>Slots with a smaller number fill first.</summary>
    public int m_Order;

    /// <summary>The slot exists from this device level up.</summary>
    public int m_ShowLv;

    /// <summary>When above 0, the slot exists at this level only.</summary>
    public int m_ShowLvEq;

    /// <summary>The device whose travelling figure comes to this slot; 0 for none.</summary>
    public int m_Animation1LinkedDeviceId;

    /// <summary>
    /// While this is null, the slot is drawn as idle and taps on it do nothing.
    /// </summary>
    public Zo_DeviceTool? m_DeviceTool;

    /// <summary>
    /// The finders are null until Init, so Touch, Storage and Progressbar return null before it,
    /// just as they do for a missing marker.
    /// </summary>
    private Zo_MonoComponentCore<Zo_MonoDeviceTouch>? m_Touch;
    private Zo_MonoComponentCore<Zo_MonoDevice_Status_Idle>? m_StatusIdle;
    private Zo_MonoComponentCore<Zo_MonoDevice_Status_Cooking>? m_StatusCooking;
    private Zo_MonoComponentCore<Zo_MonoDevice_Status_Cooking2>? m_StatusCooking2;
    private Zo_MonoComponentCore<Zo_MonoDevice_Status_Cooking2Done>? m_StatusCooking2_Done;
    private Zo_MonoComponentCore<Zo_MonoDevice_Status_FoodReady>? m_StatusReady;
    private Zo_MonoComponentCore<Zo_MonoDevice_Status_MoveFood>? m_StatusMoveFood;
    private Zo_MonoComponentCore<Zo_MonoDevice_Storage>? m_Storage;
    private Zo_MonoComponentCore<Zo_MonoDevice_CookingProgressbar>? m_Progressbar;
    private Zo_MonoComponentCore<Zo_MonoDevice_HideFood>? m_HideFood;
    private Zo_MonoComponentCore<Zo_MonoDevice_HideNoFood>? m_HideNoFood;
    private Zo_MonoComponentCore<Zo_MonoDevice_ShowFood>? m_ShowFood;
    private Zo_MonoComponentCore<Zo_MonoDevice_ShowNoFood>? m_ShowNoFood;
    private Zo_MonoDevice_EntityAnimation? entityAnimation;

    public Zo_MonoDeviceTouch? Touch => m_Touch?.Component;

    public Zo_MonoDevice_Storage? Storage => m_Storage?.Component;

    public Zo_MonoDevice_CookingProgressbar? Progressbar => m_Progressbar?.Component;

    /// <returns>Whether the marker's node was switched on just now.</returns>
    public static bool ShowComponent<T>(Zo_MonoComponentCore<T>? component) where T : Component
    {
        // A missing marker, a disabled one and one that already shows all give false; disabling
        // the marker component thus takes its node out of this switching.
        if (component?.Component is not { IsEnabled: true, Node.ActiveSelf: false } marker)
        {
            return false;
        }

        marker.Node.SetActive(true);
        return true;
    }

    public static void HideComponent<T>(Zo_MonoComponentCore<T>? component) where T : Component
    {
        if (component?.Component is { IsEnabled: true, Node.ActiveSelf: true } marker)
        {
            marker.Node.SetActive(false);
        }
    }

    public void Init()
    {
        // Each finder searches on first use, switched-off nodes included, and remembers a miss, so
        // a marker added to the template after that is not found.
        m_Touch = new(Node);
        m_StatusIdle = new(Node);
        m_StatusCooking = new(Node);
        m_StatusCooking2 = new(Node);
        m_StatusCooking2_Done = new(Node);
        m_StatusReady = new(Node);
        m_StatusMoveFood = new(Node);
        m_Storage = new(Node);
        m_Progressbar = new(Node);
        m_HideFood = new(Node);
        m_HideNoFood = new(Node);
        m_ShowFood = new(Node);
        m_ShowNoFood = new(Node);
        entityAnimation = GetComponentInChildren<Zo_MonoDevice_EntityAnimation>(true);

        Touch?.SetToucheDownCallbackAction(OnTouchDown);
        Touch?.SetTouchedDoubleCallbackAction(OnTouchDouble);
        Touch?.SetTouchedTrebleCallbackAction(OnTouchTreble);
        LevelPicture.InitAll<LevelSprite>(Node);
        // Drawn at once, so the template's markers do not keep the on and off states they were
        // saved with.
        OnUpdate(null);
    }

    public void OnUpdate(Zo_Food? food)
    {
        // Has to come first: it may set the status to Cooking1 or Idle, which the redraw then
        // reads.
        OnInitAnimation1();
        OnUpdateComponent(food);
    }

    public void OnUpdatePause(Zo_Food? food)
    {
        // A slot that calls a travelling figure keeps its look here; the others are redrawn
        // without the figure step.
        if (m_Animation1LinkedDeviceId <= 0)
        {
            OnUpdateComponent(food);
        }
    }

    private static bool Switch<T>(Zo_MonoComponentCore<T>? marker, bool on) where T : Component
    {
        if (!on)
        {
            HideComponent(marker);
        }

        // True only on the call that turns the marker from off to on, which lets a caller act once
        // per appearance.
        return on && ShowComponent(marker);
    }

    private void OnUpdateComponent(Zo_Food? food)
    {
        // HideFood and ShowNoFood follow the same test, as do HideNoFood and ShowFood; each finder
        // yields one node, so a template can tag two nodes for either case.
        Switch(m_HideFood, food == null);
        Switch(m_HideNoFood, food != null);
        Switch(m_ShowFood, food != null);
        Switch(m_ShowNoFood, food == null);

        var status = m_DeviceTool?.Status ?? Zo_DeviceTool_Status.Idle;
        // Gets the real status, not the look chosen below, so it can still tell apart stages that
        // share a marker.
        entityAnimation?.UpdateAnimation(status);

        // Stages may share a marker: Cooking1_Done keeps the Cooking1 marker for a food that can
        // go on to Cooking2 and looks idle otherwise, and Ready without a marker of its own looks
        // idle too.
        var look = LookOf(status, food);
        Switch(m_StatusIdle, look == Zo_DeviceTool_Status.Idle);
        Switch(m_StatusMoveFood, look == Zo_DeviceTool_Status.Cooking1_Move);
        Switch(m_StatusCooking2, look == Zo_DeviceTool_Status.Cooking2);
        Switch(m_StatusCooking2_Done, look == Zo_DeviceTool_Status.Cooking2_Done);
        Switch(m_StatusReady, look == Zo_DeviceTool_Status.Ready);
        // Switch stands before the food test so that the marker is switched even without a food.
        // The length is set only when the marker appears: on the step from Cooking1 to
        // Cooking1_DonePre it already shows, Switch gives false and the running animation is left
        // alone.
        if (Switch(m_StatusCooking, look == Zo_DeviceTool_Status.Cooking1) && food != null)
        {
            m_StatusCooking?.Component?.SetAnimationDuration(food.Cooking1Time);
        }
    }

    /// <summary>The state whose marker stands for <paramref name="status"/>; a late stage without a marker looks idle.</summary>
    private Zo_DeviceTool_Status LookOf(Zo_DeviceTool_Status status, Zo_Food? food) => status switch
    {
        Zo_DeviceTool_Status.Cooking1_DonePre => Zo_DeviceTool_Status.Cooking1,
        Zo_DeviceTool_Status.Cooking1_Done => food is { CanCooking2: true } ? Zo_DeviceTool_Status.Cooking1 : Zo_DeviceTool_Status.Idle,
        Zo_DeviceTool_Status.Cooking2 when m_StatusCooking2?.Component == null => Zo_DeviceTool_Status.Idle,
        Zo_DeviceTool_Status.Cooking2_Done when m_StatusCooking2_Done?.Component == null => Zo_DeviceTool_Status.Idle,
        Zo_DeviceTool_Status.Ready when m_StatusReady?.Component == null => Zo_DeviceTool_Status.Idle,
        _ => status,
    };
}
