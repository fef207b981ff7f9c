namespace LadleLane.Game;

/// <summary>The effect of a gift box that bursts open; it switches itself off when its particles have gone.</summary>
public class GiftBox : ZoUIComponent
{
    [ZoUIObject("ef_box/Particle System")] private ParticleSystem _particle = null!;

    private Action? _particleTriggerAction;

    public Action? ParticleTriggerAction { get => _particleTriggerAction; set => _particleTriggerAction = value; }

    protected override void NodesAssigned()
    {
        _particle.Triggered += () => ParticleTriggerAction?.Invoke();
        ZoParticleManager.Instance.SetStoppedLisitenerForParticle(_particle, () =>
        {
            ZoParticleManager.Instance.RemoveStoppedLisitener(_particle);
            Node.SetActive(false);
        });
    }
}
