/*
 * Links particle systems to callbacks: registering puts a ZoParticleEvent on the system's node,
 * which reports a stop to DispatchAnimationEvent and removes the entry when destroyed.
 */
namespace LadleLane.Game;

/// <summary>Holds one callback per particle system, run when that system stops.</summary>
public class ZoParticleManager : SingleTon<ZoParticleManager>
{
    private readonly Dictionary<ParticleSystem, OnParticleSystemStopped?> _listeners = [];

    public void SetStoppedLisitenerForParticle(ParticleSystem particle, OnParticleSystemStopped? listener)
    {
        AddScriptForParticle(particle);
        // Replaces an earlier callback; the entry outlives a stop, so it runs at later stops too.
        _listeners[particle] = listener;
    }

    public void RemoveStoppedLisitener(ParticleSystem particle) => _listeners.Remove(particle);

    public void AddScriptForParticle(ParticleSystem particle) => particle.Node.GetOrAddComponent<ZoParticleEvent>();

    public void DispatchAnimationEvent(ParticleSystem particle) => _listeners.GetValueOrDefault(particle)?.Invoke();
}
