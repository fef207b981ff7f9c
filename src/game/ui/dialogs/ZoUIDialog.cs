namespace LadleLane.Game;

/// <summary>A popup: a plain object around a node cloned from a template, driven by <see cref="ZoUIDialogManager"/>.</summary>
public abstract partial class ZoUIDialog
{
    public bool IsDestory;
    public ZoUIDialogOptionsShow OptionsShow;
    public ZoUIDialogOptionsClose OptionsClose;
    public ZoUIDialogOptionsShowAni OptionsShowAni = ZoUIDialogOptionsShowAni.默认动画;
    public ZoUIDialogOptionsCloseAni OptionsCloseAni;
    public string SortingLayerName = "Default";

    /// <summary>True until the first show has ended, which tells a first show from a return.</summary>
    public bool IsFirstShow = true;

    protected Node m_SceneObject = null!;

    [ZoUIObject("Bg")]
    protected Node m_DialogContentObject = null!;

    protected bool m_ShowMask = true;
    protected bool m_DestoryOnClose = true;
    protected ZoUIDialogState m_DialogState;
    protected List<ZoUIButton> m_BindButtons = [];
    protected bool m_AutoEnableButtons = true;
    private string m_Key = "";
    private int _Id;
    private int m_DialogOrder;

    /// <summary>The name under which the dialog is cached: its class name.</summary>
    public string Key { get => m_Key; set => m_Key = value; }

    public int Id { get => _Id; set => _Id = value; }

    public int DialogOrder { get => m_DialogOrder; set => m_DialogOrder = value; }

    public Node SceneObject => m_SceneObject;

    public bool ShowMask => m_ShowMask;

    public bool DestoryOnClose => m_DestoryOnClose;

    public ZoUIDialogState DialogState => m_DialogState;

    private bool HasNode => !IsDestory && m_SceneObject.IsAlive();

    /// <summary>Adopts the node and binds the declared fields and handlers; a reused dialog passes none and keeps its node.</summary>
    public virtual void Init(Node? node = null)
    {
        if (IsDestory)
        {
            return;
        }

        m_SceneObject = node ?? m_SceneObject;
        if (HasNode)
        {
            m_SceneObject.SetActive(false);
            m_BindButtons = ZoGame.BindNodeAndEvent(this, m_SceneObject);
            ZoUITouchMask.BindEvents(this, m_SceneObject);
            GetCanvas()?.SortingLayer = Enum.Parse<SortingLayer>(SortingLayerName);
        }

        IsFirstShow = true;
    }

    public virtual void SetActive(bool active)
    {
        if (HasNode)
        {
            m_SceneObject.SetActive(active);
        }
    }

    public virtual void OnDisableButtons() => OnSetButtonsEnable(false);

    public virtual void OnEnableButtons() => OnSetButtonsEnable(true);

    public virtual void OnSetButtonsEnable(bool enable)
    {
        if (IsDestory)
        {
            return;
        }

        foreach (var button in m_BindButtons.Where(button => button.IsAlive()))
        {
            button.ResetAnimation();
            button.SwitchInPlace(enable);
        }
    }

    public Canvas? GetCanvas() => HasNode ? m_SceneObject.GetComponent<Canvas>() : null;

    public virtual T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        HasNode ? m_SceneObject.GetComponentInChildren<T>(includeInactive) : null;

    public virtual Node? Find(string path) => HasNode ? m_SceneObject.Find(path) : null;

    public virtual Node Instantiate(Node original, Node? parent = null) => original.Instantiate(parent);

    public virtual T Instantiate<T>(T original, Node? parent = null) where T : Component =>
        original.Node.Instantiate(parent).GetComponent<T>()!;

    /// <summary>Gives the image the sprite at an address as soon as that has loaded.</summary>
    public void SetSprite(Image image, string asset) => image.LoadSprite(asset).Forget();
}
