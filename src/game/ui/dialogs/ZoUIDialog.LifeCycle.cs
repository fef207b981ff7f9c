namespace LadleLane.Game;

public abstract partial class ZoUIDialog
{
    private Action? m_Onclosed;

    /// <summary>Sets the dialog's options; runs before the caller's own configuration.</summary>
    public virtual void OnConfig()
    {
        OptionsShow = ZoUIDialogOptionsShow.默认显示;
        OptionsClose = ZoUIDialogOptionsClose.默认恢复上一个弹窗;
    }

    /// <summary>Runs after the caller's configuration, before the dialog is queued.</summary>
    public virtual void OnStart()
    {
    }

    /// <summary>Loads what the dialog needs; <paramref name="resume"/> is true when it returns from below another.</summary>
    public virtual Task OnLoadRes(bool resume = false) => Wait.NextFrame();

    public virtual void OnShow()
    {
        if (IsDestory || m_DialogState is ZoUIDialogState.OnShowing or ZoUIDialogState.OnShowedA or ZoUIDialogState.OnShowed)
        {
            return;
        }

        OnDisableButtons();
        GetCanvas()?.SortingOrder = DialogOrder;
        SetActive(true);
        StartShowAnimation();
    }

    public virtual void OnShowed()
    {
        if (IsDestory)
        {
            return;
        }

        IsFirstShow = false;
        m_DialogState = ZoUIDialogState.OnShowed;
        if (m_AutoEnableButtons)
        {
            OnEnableButtons();
        }
    }

    /// <summary>Runs before <see cref="OnShow"/> when the dialog becomes current again.</summary>
    public virtual void OnVisiable()
    {
    }

    public virtual void OnHide()
    {
        if (IsDestory)
        {
            return;
        }

        m_DialogState = ZoUIDialogState.OnHide;
        SetActive(false);
    }

    public virtual void OnUpdate(float dt)
    {
        if (IsDestory)
        {
            return;
        }

        switch (m_DialogState)
        {
            case ZoUIDialogState.OnShowing when OptionsShowAni == ZoUIDialogOptionsShowAni.默认动画:
                OnUpdateDialogShowAnimation(dt);
                break;
            case ZoUIDialogState.OnShowedA:
                OnShowed();
                break;
            case ZoUIDialogState.OnShowed:
                OnUpdateDialog(dt);
                break;
            case ZoUIDialogState.OnClosing when OptionsCloseAni == ZoUIDialogOptionsCloseAni.默认动画:
                OnUpdateDialogCloseAnimation(dt);
                break;
        }
    }

    /// <summary>The dialog's own work in every frame in which it is fully shown.</summary>
    public virtual void OnUpdateDialog(float dt)
    {
    }

    public virtual void OnClose(Action? completed = null)
    {
        if (IsDestory || m_DialogState is ZoUIDialogState.OnClosing or ZoUIDialogState.OnClosed)
        {
            return;
        }

        m_Onclosed = completed;
        StartCloseAnimation();
    }

    public virtual void OnClosed()
    {
        if (IsDestory)
        {
            return;
        }

        SetActive(false);
        var completed = m_Onclosed;
        m_Onclosed = null;
        try
        {
            completed?.Invoke();
        }
        finally
        {
            ZoUIDialogManager.OnCloseDialog(this);
        }
    }

    /// <summary>The one hook that runs however the dialog ends; close-all skips <see cref="OnClosed"/>.</summary>
    public virtual void OnDestory()
    {
        SetActive(false);
        IsDestory = true;
        if (m_SceneObject.IsAlive())
        {
            m_SceneObject.Destroy();
        }
    }
}
