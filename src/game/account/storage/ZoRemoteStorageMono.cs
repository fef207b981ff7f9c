namespace LadleLane.Game;

/// <summary>Commits the cloud save in the background: first a minute after Play, then every half minute.</summary>
public sealed class ZoRemoteStorageMono : Component
{
    public const string ObjectName = "__ZoRemoteStorageMono__";

    private const float FirstCommitDelay = 60;
    private const float CommitInterval = 30;

    /// <summary>Real time at which the next commit is due.</summary>
    public float m_RemoteCommitTimer;

    protected override void Started() => m_RemoteCommitTimer = Time.RealTime + FirstCommitDelay;

    protected override void Tick()
    {
        if (Time.RealTime <= m_RemoteCommitTimer)
            return;

        m_RemoteCommitTimer = Time.RealTime + CommitInterval;
        ZoRemoteStorage.CommitToServer(false);
    }
}
