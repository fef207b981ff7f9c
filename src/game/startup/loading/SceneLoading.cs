namespace LadleLane.Game;

/// <summary>The one loading screen, behind which every change of screen happens.</summary>
[Template(Address)]
public sealed partial class SceneLoading : Component
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/SceneLoading.prefab";

    /// <summary>How long the loading screen stays up at most for the coming screen's pictures to be made.</summary>
    private const int PicturePatienceMilliseconds = 3000;

    private const int PictureCheckMilliseconds = 50;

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
    /// <param name="screen">Names the screen that comes, for its pictures; by default the asset's address.</param>
    public static void LoadAssetAsync<T>(string? resKey, Completed<T> completed, PreLoad? preLoadAction = null, Action<Action>? exloadAction = null,
        string? screen = null)
        where T : class
    {
        ZoInputController.ClearAllListener();
        screen ??= resKey ?? "";
        if (Existing is { } existing)
        {
            existing.StartLoading(resKey, completed, preLoadAction, exloadAction, screen);
            return;
        }

        ZoRewardAdsManager.Instance.ClearDelegates();
        ZoAsyncLoader.LoadAssetAsyncCB<Node>(Address, template =>
        {
            Existing ??= template.ResultData.Result?.Instantiate().GetOrAddComponent<SceneLoading>();
            if (Existing == null)
                completed(Failure<T>(resKey), _noProgress, () => { });
            else
                Existing.StartLoading(resKey, completed, preLoadAction, exloadAction, screen);
        });
    }

    /// <summary>An address that yields no asset is a failure; no address at all is a success.</summary>
    public async void StartLoading<T>(string? resKey, Completed<T> completed, PreLoad? preLoadAction = null, Action<Action>? exloadAction = null,
        string? screen = null)
        where T : class
    {
        ZoRemoteStorage.CommitToServer(true);
        Show();
        await ZoTask.Delay(100);
        ScreenPictures.Change(screen ?? resKey ?? "");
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
        int ended = _showing;
        ScreenPictures.Built();
        m_targetPercent = 1;
        await ZoTask.Delay(500);
        if (ended == _showing)
            ShowProgressParts(false);
        await PicturesReady();
        if (ended == _showing)
            ScreenPictures.Shown();
        Memory.Release();
        await ZoTask.Delay(500);
        if (ended == _showing && this.IsAlive())
            Node.SetActive(false);
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.LoadingRemoved);
    }

    /// <summary>Shows the screen around the loading of a level.</summary>
    /// <param name="screen">Names the level's screen, for its pictures.</param>
    public async Task ShowAsync(string screen)
    {
        await ZoTask.Delay(10);
        Show();
        await ZoTask.Delay(500);
        ScreenPictures.Change(screen);
        mStartLoadingTick = 0.1f;
    }

    public async Task HideAsync()
    {
        ScreenPictures.Built();
        await ZoTask.Delay(10);
        await PicturesReady();
        ScreenPictures.Shown();
        Memory.Release();
        Node.SetActive(false);
    }

    /// <summary>Waits, for a while at most, until the pictures that the coming screen drew on its last visit are made again.</summary>
    private static async Task PicturesReady()
    {
        for (int waited = 0; !ScreenPictures.AreReady && waited < PicturePatienceMilliseconds; waited += PictureCheckMilliseconds)
            await ZoTask.Delay(PictureCheckMilliseconds);
    }

    public void SetTargetProgress(float value) => m_targetPercent = value;

    /// <summary>What is drawn while the loading screen is up belongs to no screen that it hides or shows.</summary>
    protected override void Enabled() => ScreenPictures.Cover(true);

    protected override void Disabled()
    {
        ScreenPictures.Cover(false);
        Memory.ReleaseWhenSettled();
    }

    private static ZoLoaderResult<T> Failure<T>(string? resKey) where T : class => new(new ZoLoaderResultData<T>(resKey, null), Success: false);
}
