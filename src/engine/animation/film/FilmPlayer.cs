namespace LadleLane.Engine;

/// <summary>Plays an animated UI template on a set of its own, out of every other camera's sight, and films it into a texture.</summary>
public sealed class FilmPlayer : Component
{
    private const float SetDepth = 100_000;
    private const int AspectRatio = 2;

    /// <summary>A 1440 x 720 template. Its animator's default state is the film.</summary>
    public Node? Film;

    /// <summary>Shows <see cref="Target"/> once playback has started.</summary>
    public RawImage? Display;

    public bool PlayOnEnable;

    private Node? _set;
    private Animator? _animator;
    private bool _hasStarted;

    /// <summary>The first frame is ready.</summary>
    public event Action? PlaybackStarted;

    /// <summary>The film has reached its end. Its last frame stays in the texture.</summary>
    public event Action? PlaybackEnded;

    /// <summary>What it draws into; by default a texture as high as the screen.</summary>
    public RenderTexture Target
    {
        get => field ??= new RenderTexture(Screen.Height * AspectRatio, Screen.Height);
        set;
    }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        _set = new Node("FilmSet") { LocalPosition = new Vector3(0, 0, SetDepth) };
        var camera = _set.AddComponent<Camera>(added => (added.Target, added.Background) = (Target, Color.Black));
        var frame = new Node("Frame", _set);
        frame.AddComponent<Canvas>(added => (added.Camera, added.CatchesHits) = (camera, false));
        frame.AddComponent<CanvasScaler>();
        _animator = Film?.Instantiate(frame).GetComponentInChildren<Animator>();
        (IsPlaying, _hasStarted) = (true, false);
    }

    public void Stop()
    {
        IsPlaying = false;
        _set?.Destroy();
        _set = null;
    }

    protected override void Started()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void Tick()
    {
        if (IsPlaying && !_hasStarted)
        {
            _hasStarted = true;
            Display?.Texture = Target;
            PlaybackStarted?.Invoke();
        }
        else if (IsPlaying && (_animator?.CurrentState.NormalizedTime ?? 1) >= 1)
        {
            IsPlaying = false;
            PlaybackEnded?.Invoke();
        }
    }

    protected override void Disabled() => Stop();

    protected override void Destroyed() => Target.Release();
}
