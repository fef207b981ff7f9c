namespace LadleLane.Game;

/// <summary>The intro film, played once: it covers the first load, and can be skipped as soon as the game behind it is ready.</summary>
[Template(Address)]
public sealed class StartVideo : Component
{
    private const string Address = "Assets/Dazized/DazizedFight/Video/VideoStart.prefab";
    private const float LingerSeconds = 0.2f;

    [ZoUIObject("SkipButton")] private Node m_ZoUIButton = null!;
    [ZoUIObject("BG")] private Node m_BackgroundImage = null!;
    [ZoUIObject("RawImage")] private RawImage m_VideoImage = null!;
    [ZoUIObject("VideoText")] private Node _videoText = null!;

    private bool m_PlayCompleted;
    private Action? m_PlayCompletedAction;

    /// <summary>Completes once the film has been started; with null, counting it as seen, when there is none to play.</summary>
    public static async Task<StartVideo?> LoadAndPlay(Action? completed)
    {
        var video = (await ZoGameResManager.LoadAssetAsync<Node>(Address))?.Instantiate().GetComponent<StartVideo>();
        if (video == null)
        {
            OnEnd();
            return null;
        }

        ZoGame.BindNodeAndEvent(video, video.Node);
        video.Play(OnEnd);
        return video;

        void OnEnd()
        {
            GUserData.Instance.PlayedStartVideo = true;
            completed?.Invoke();
        }
    }

    /// <summary>Offers to skip, and runs the action when the film is skipped or over.</summary>
    public void ShowSkip(Action completed)
    {
        m_ZoUIButton.SetActive(true);
        if (m_PlayCompleted)
            completed();
        else
            m_PlayCompletedAction = completed;
    }

    private void Play(Action endCallback)
    {
        _videoText.SetActive(false);
        m_ZoUIButton.SetActive(false);
        ShowPicture(false);
        var player = GetComponentInChildren<FilmPlayer>()!;
        m_VideoImage.Texture = player.Target;
        player.Target.Clear(Color.Black);
        player.PlaybackStarted += () => ShowPicture(true);
        player.PlaybackEnded += () =>
        {
            m_PlayCompleted = true;
            endCallback();
            Finish();
        };
        player.Play();
    }

    private void ShowPicture(bool shown)
    {
        m_BackgroundImage.SetActive(shown);
        m_VideoImage.Node.SetActive(shown);
    }

    [ZoUIButton("SkipButton")]
    private void OnSkip()
    {
        GUserData.Instance.PlayedStartVideo = true;
        Finish();
    }

    private void Finish()
    {
        var waiting = m_PlayCompletedAction;
        m_PlayCompletedAction = null;
        waiting?.Invoke();
        Node.Destroy(LingerSeconds);
    }
}
