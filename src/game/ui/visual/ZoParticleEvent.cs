namespace LadleLane.Game;

/// <summary>Tells <see cref="ZoParticleManager"/> when the particle system on its node stops.</summary>
public class ZoParticleEvent : Component
{
    private ParticleSystem _particle = null!;

    protected override void Created()
    {
        _particle = GetComponent<ParticleSystem>()!;
        _particle.Stopped += () => ZoParticleManager.Instance.DispatchAnimationEvent(_particle);
    }

    protected override void Destroyed() => ZoParticleManager.Instance.RemoveStoppedLisitener(_particle);
}
