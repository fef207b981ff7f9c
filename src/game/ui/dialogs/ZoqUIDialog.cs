namespace LadleLane.Game;

/// <summary>The base of the game's dialogs: adds the sounds and the back key, and keeps the currency bar above the dialog.</summary>
public abstract class ZoqUIDialog : ZoUIDialog, ZoEscapeListener
{
    /// <summary>The dialog for whose entrance the back key is switched off.</summary>
    private static ZoqUIDialog? _opening;

    /// <summary>Whether closing gives the currency bar back the state it had before the dialog.</summary>
    public bool m_ClosedCurrencyBarEvent = true;

    /// <summary>Switched off, before <see cref="Init"/>, by dialogs that open with a sound of their own.</summary>
    protected bool m_CanPlayDefaultSound = true;

    protected int _preCurrencyOrder = -1;

    protected CurrencyType _preCurrencyType = CurrencyType.NONE;

    protected Alignment _preCurrencyAlignment = Alignment.MiddleCenter;

    private PressSettle? _settle;

    public CurrencyType PreCurrencyType { get => _preCurrencyType; set => _preCurrencyType = value; }

    public Alignment PreCurrencyAlignment { get => _preCurrencyAlignment; set => _preCurrencyAlignment = value; }

    public override void Init(Node? node = null)
    {
        ZoInputController.EscapeEventEnable = false;
        _opening = this;
        base.Init(node);
        if (m_CanPlayDefaultSound)
        {
            ZoDazizedSoundsManager.Play(SoundId.DialogOpen);
        }

        if (CurrencyBar.Instance is { } bar)
        {
            PreCurrencyType = bar.CurrentDisplayType;
            PreCurrencyAlignment = bar.CurrencyAlignment;
            _preCurrencyOrder = bar.GetSortingOrder();
        }
    }

    public override void OnConfig()
    {
        OptionsShowAni = ZoUIDialogOptionsShowAni.默认动画;
        OptionsShow = ZoUIDialogOptionsShow.弹出时隐藏上一个弹窗;
        OptionsClose = ZoUIDialogOptionsClose.默认恢复上一个弹窗;
    }

    /// <summary>
    /// Whether the dialog may open under a finger that is busy with something else: any dialog over a level, where a win, a
    /// loss, an offer or a pause opens by itself while the player taps the kitchen.
    /// </summary>
    protected virtual bool OpensUnderFinger => Zo_FightManager.Instance.FightMono.IsAlive();

    /// <summary>The dialog has only just shown under a finger and takes neither presses nor the back key yet.</summary>
    private bool IsSettling => _settle?.IsSettling == true;

    public override void OnShow()
    {
        if (!IsDestory && m_DialogState is not (ZoUIDialogState.OnShowing or ZoUIDialogState.OnShowedA or ZoUIDialogState.OnShowed)
            && OpensUnderFinger)
        {
            (_settle ??= m_SceneObject.GetOrAddComponent<PressSettle>()).Shown();
        }

        base.OnShow();
        if (GetCanvas() is { } canvas)
        {
            CurrencyBar.Instance?.SetSortingOrder(canvas.SortingOrder + 1);
        }
    }

    public override void OnShowed()
    {
        if (IsDestory)
        {
            return;
        }

        base.OnShowed();
        ZoInputController.AddListener(this);
        if (!IsSettling)
        {
            OpenToEscape();
        }
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (_opening == this && m_DialogState == ZoUIDialogState.OnShowed && !IsSettling)
        {
            OpenToEscape();
        }
    }

    private static void OpenToEscape()
    {
        ZoInputController.EscapeEventEnable = true;
        _opening = null;
    }

    public virtual bool OnEscapePressed()
    {
        if (IsDestory)
        {
            return false;
        }

        OnClose();
        return true;
    }

    public override void OnClose(Action? completed = null)
    {
        if (IsDestory)
        {
            return;
        }

        base.OnClose(completed);
        ZoDazizedSoundsManager.Play(SoundId.DialogClose);
    }

    public override void OnClosed()
    {
        if (IsDestory)
        {
            return;
        }

        ZoInputController.RemoveListener(this);
        if (m_ClosedCurrencyBarEvent && CurrencyBar.Instance is { } bar)
        {
            bar.SetOrderNormal(PreCurrencyType);
            bar.UpdateLayoutAlignment(PreCurrencyAlignment);
            bar.SetSortingOrder(_preCurrencyOrder);
        }

        base.OnClosed();
    }

    public override void OnDestory()
    {
        ZoInputController.RemoveListener(this);
        if (_opening == this)
        {
            ZoInputController.EscapeEventEnable = true;
            _opening = null;
        }

        base.OnDestory();
    }
}
