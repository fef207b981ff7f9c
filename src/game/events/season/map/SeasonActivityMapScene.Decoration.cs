namespace LadleLane.Game;

// The repairs of a decoratable season's room.
public sealed partial class SeasonActivityMapScene
{
    private const string ChristmasCameraSeason = "Season_Christmas";

    /// <summary>How long the camera takes back from a repaired slot to the room's own view.</summary>
    private const float HomeSeconds = 0.6f;

    [ZoUIObject("Scene/Map/decoration/container")] private Node _decorationContainer = null!;
    [ZoUIObject("Scene/Map/particle")] private Node _fixParticle = null!;

    private List<DazizedDecorationItem> _decorationItems = [];

    /// <summary>Loads every slot as the records have it; <paramref name="complete"/> runs once all are ready, at once without slots.</summary>
    public void InitDecoration(Action complete)
    {
        Log.Info("InitDecoration Start");
        if (!DecorationManager.Instance.ActivitySceneCanBeDecorated(SeasonName))
        {
            complete();
            return;
        }

        if (_decorationItems.Count == 0)
            _decorationItems = [.. Node.GetComponentsInChildren<DazizedDecorationItem>(includeInactive: true)];
        int waiting = _decorationItems.Count;
        void Ready()
        {
            if (--waiting > 0)
                return;
            UpdateFixNodes(true);
            complete();
        }

        if (waiting == 0)
            Ready();
        foreach (var item in _decorationItems.ToArray())
            item.Init(SeasonName, OnFixEvent, Ready).Forget();
        Log.Info("InitDecoration End");
    }

    /// <summary>The player confirmed a job: the stars are spent, and the job stored, before the camera moves and the slot changes.</summary>
    public void OnFixEvent(DazizedDecorationItem item, DecorationConfig cfg)
    {
        GlobalEventInterrupter.StarInterruptEvent();
        Data.IncreaseCurrentUserStar(-cfg.costStar);
        DecorationManager.Instance.Record(cfg);

        int waiting = 2;
        void Reported()
        {
            if (--waiting > 0)
                return;
            var sparkle = _fixParticle.Instantiate(_decorationContainer, keepWorld: true);
            sparkle.Position = item.Node.Position.WithZ(_fixParticle.Position.Z);
            sparkle.SetActive(true);
            ZoDazizedSoundsManager.Play(SoundId.DecorationSparkle);
            UpdateFixNodes(false);
            SeasonActivityCameraController.Instance?.GlideHome(HomeSeconds);
        }

        item.ZoomToFit(_ =>
        {
            if (cfg.IsDefault())
                item.Clean(Reported);
            else
                item.ChangeDecoration(cfg.id, Reported, needAnimation: true);
        });

        var start = MapCamera.ToUi(item.GetFixNodePosition());
        if (SeasonName == ChristmasCameraSeason && MapCamera.ZoCamera2DFit is { m_CameraScale: > 0 } fit)
            start /= fit.m_CameraScale;
        ZoIconAnimationHelper.CreateInstance().ShowStarFlyAnimation(start, UINode, Reported);
    }

    /// <summary>Hands the open jobs to the slots; after a repair the spent stars, now score, may reach a gift.</summary>
    public void UpdateFixNodes(bool isInit)
    {
        GlobalEventInterrupter.StopInterruptEvent();
        if (!isInit)
            UpdateViewAndCheckAward();
        var jobs = DecorationManager.Instance.GetCurrentAvailableDecorations();
        _decorationItems.ForEach(item => item.UpdateFixNode(jobs));
    }
}
