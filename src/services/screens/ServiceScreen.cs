namespace LadleLane.Services;

/// <summary>A screen of content/services/. It lies over the whole game, as a phone's own would, and ends accepted or declined.</summary>
public sealed class ServiceScreen : Component
{
    /// <summary>When above 0, the screen ends as accepted by itself after so many seconds.</summary>
    public float Seconds;

    /// <summary>Fills while those seconds pass.</summary>
    public Image? Progress;

    /// <summary>A modal screen keeps the back key from the game, and is declined by it.</summary>
    public bool IsModal = true;

    private static readonly List<ServiceScreen> _modals = [];

    private Action<bool>? _closed;
    private float _elapsed;

    static ServiceScreen() => Loop.BeforeTick += () =>
    {
        if (_modals.Count > 0 && Input.TakeKeyUp(Key.Escape))
        {
            _modals[^1].Decline();
        }
    };

    public void Accept() => Close(true);

    public void Decline() => Close(false);

    /// <summary>Opens the screen of a request, unless a test has said how it ends.</summary>
    internal static ServiceScreen? Show(string name, NativeCall call, Action<bool>? closed = null,
        params (string Node, string Value)[] texts)
    {
        if (call.Conduct == Conduct.Normal)
        {
            return Open(name, closed, texts);
        }

        closed?.Invoke(call.Conduct == Conduct.Accept);
        return null;
    }

    /// <summary>
    /// Opens a screen and fills the texts of the named nodes. One that cannot open counts as declined, so no request is left waiting.
    /// </summary>
    internal static ServiceScreen? Open(string name, Action<bool>? closed, params (string Node, string Value)[] texts)
    {
        try
        {
            var screen = Assets.Load<Node>($"services/{name}").Instantiate().GetOrAddComponent<ServiceScreen>();
            screen._closed = closed;
            foreach (var (node, value) in texts)
            {
                screen.GetComponentsInChildren<Text>().FirstOrDefault(text => text.Name == node)?.Value = value;
            }

            return screen;
        }
        catch (AssetException error)
        {
            Log.Error(error.Message);
            closed?.Invoke(false);
            return null;
        }
    }

    protected override void Enabled()
    {
        if (IsModal)
        {
            _modals.Add(this);
        }
    }

    protected override void Disabled() => _modals.Remove(this);

    protected override void Tick()
    {
        if (Seconds <= 0)
        {
            return;
        }

        // Capped, so that time spent minimised does not count as watching.
        _elapsed += Math.Min(Time.UnscaledDelta, 0.1f);
        Progress?.FillAmount = _elapsed / Seconds;
        if (_elapsed >= Seconds)
        {
            Accept();
        }
    }

    private void Close(bool accepted)
    {
        if (!this.IsAlive() || !Node.ActiveSelf)
        {
            return;
        }

        ScreenPictures.Closed(Node);
        Node.SetActive(false);
        Node.Destroy();
        _closed?.Invoke(accepted);
    }
}
