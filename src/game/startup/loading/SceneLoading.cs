namespace LadleLane.Game;

/// <summary>The one loading screen, behind which every change of screen happens.</summary>
[Template(Address)]
public sealed partial class SceneLoading : Component
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/SceneLoading.prefab";

    private static readonly Action<float> _noProgress = _ => { };

    /// <summary>Counts the showings, so that the delayed end of one cannot take down the next.</summary>
    private int _showing;

    /// <summary>The end of a load: its result, a sink for progress, and what to call to hide the loading screen.</summary>
    public delegate void Completed<T>(ZoLoaderResult<T> result, Action<float> progress, Action done) where T : class;

    /// <summary>A step before the load, which must call <paramref name="next"/>.</summary>
    public delegate void PreLoad(Action next, Action<float> progress);

    /// <summary>The loading screen, shown or not; null before the first switch of the run.</summary>
    public static SceneLoading? Existing { get => field.OrNull(); private set; }

    /// <summary>The loading screen while it is up.</summary>
    public static SceneLoading? Active => Existing is { Node.ActiveInHierarchy: true } screen ? screen : null;

    /// <summary>Shows the loading screen, making it if need be, and loads the asset behind it.</summary>
    public static void LoadAssetAsync<T>(string? resKey, Completed<T> completed, PreLoad? preLoadAction = null, Action<Action>? exloadAction = null)
        where T : class
    {
        ZoInputController.ClearAllListener();
        if (Existing is { } screen)
        {
            screen.StartLoading(resKey, completed, preLoadAction, exloadAction);
            return;
        }

        ZoRewardAdsManager.Instance.ClearDelegates();
        ZoAsyncLoader.LoadAssetAsyncCB<Node>(Address, template =>
        {
            Existing ??= template.ResultData.Result?.Instantiate().GetOrAddComponent<SceneLoading>();
            if (Existing == null)
                completed(Failure<T>(resKey), _noProgress, () => { });
            else
                Existing.StartLoading(resKey, completed, preLoadAction, exloadAction);
        });
    }

    /// <summary>An address that yields no asset is a failure; no address at all is a success.</summary>
    public async void StartLoading<T>(string? resKey, Completed<T> completed, PreLoad? preLoadAction = null, Action<Action>? exloadAction = null)
        where T : class
    {
        ZoRemoteStorage.CommitToServer(true);
        Show();
        await ZoTask.Delay(100);
        mStartLoadingTick = 0.1f;
        (preLoadAction ?? ((next, _) => next()))(() => ZoAsyncLoader.LoadAssetAsyncCB<T>(resKey, OnLoaded), _noProgress);

        void OnLoaded(ZoLoaderResult<T> result)
        {
            if (!string.IsNullOrEmpty(resKey) && result.ResultData.Result == null)
            {
                ZoDebug.LogError($"The screen {resKey} did not load");
                result = Failure<T>(resKey);
            }

            (exloadAction ?? (done => done()))(() => completed(result, _noProgress, Hide));
        }
    }

    /// <summary>Ends a switch: the bar fills, the screen goes a second later, and those waiting for that are told.</summary>
    public async void Hide()
    {
        Memory.Release();
        int ended = _showing;
        m_targetPercent = 1;
        await ZoTask.Delay(500);
        if (ended == _showing)
            ShowProgressParts(false);
        await ZoTask.Delay(500);
        if (ended == _showing && this.IsAlive())
            Node.SetActive(false);
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.LoadingRemoved);
    }

    /// <summary>Shows the screen around the loading of a level.</summary>
    public async Task ShowAsync()
    {
        await ZoTask.Delay(10);
        Show();
        await ZoTask.Delay(500);
        mStartLoadingTick = 0.1f;
    }

    public async Task HideAsync()
    {
        await ZoTask.Delay(10);
        Memory.Release();
        Node.SetActive(false);
    }

    public void SetTargetProgress(float value) => m_targetPercent = value;

    private static ZoLoaderResult<T> Failure<T>(string? resKey) where T : class => new(new ZoLoaderResultData<T>(resKey, null), Success: false);
}
