namespace LadleLane.Game;

/// <summary>The celebration over an event's map when the event is through. It is no dialog; its one button leads on.</summary>
public abstract class EventCompleteScreen : ZoUIComponent, ZoEscapeListener
{
    private Action? _completeCallback;

    public bool OnEscapePressed()
    {
        OnGetBtnClicked();
        return true;
    }

    /// <summary>The callback runs at once when the screen is up already or cannot be loaded, so that the map never stays blocked.</summary>
    protected static async Task Open<T>(string address, Action? completeCallback) where T : EventCompleteScreen
    {
        if (Scene.FindComponent<T>() is null)
        {
            if (await ZoGameResManager.LoadAssetAsync<Node>(address) is { } template)
            {
                template.Instantiate().GetComponent<T>()!._completeCallback = completeCallback;
                return;
            }

            Log.Error($"资源加载失败=====>{address}");
        }

        completeCallback?.Invoke();
    }

    protected override void NodesAssigned()
    {
        ZoDazizedSoundsManager.Play(SoundId.LevelWonSecond);
        ZoInputController.AddListener(this);
    }

    protected override void Destroyed() => ZoInputController.RemoveListener(this);

    [ZoUIButton("btn_get")]
    private void OnGetBtnClicked()
    {
        _completeCallback?.Invoke();
        Node.Destroy();
    }
}
