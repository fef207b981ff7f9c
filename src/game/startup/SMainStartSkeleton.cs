namespace LadleLane.Game;

/// <summary>Has the chef of the start screen make her entrance and then stand idle.</summary>
public sealed class SMainStartSkeleton : Component
{
    protected override void Started()
    {
        if (GetComponentInChildren<Rig>() is not { } rig)
            return;
        rig.SetAnimation("start", false);
        rig.AddAnimation("idle", true);
    }
}
