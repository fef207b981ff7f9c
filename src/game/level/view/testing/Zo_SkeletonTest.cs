/*
 * Finds the rig on its own node, logs its animation events and loops "idle_1"; without a rig it
 * does nothing.
 */
namespace LadleLane.Game;

/// <summary>Loops a rig's idle animation and logs what the rig reports.</summary>
public sealed class Zo_SkeletonTest : Component
{
    public Rig? skeletonAnimation;

    protected override void Started()
    {
        skeletonAnimation = GetComponent<Rig>();
        if (skeletonAnimation == null)
        {
            return;
        }

        // The handlers are attached before SetAnimation, so that the start of the idle animation
        // can be logged too.
        skeletonAnimation.EventRaised += (entry, _) => ZoDebug.Log($"An animation [{entry.Name}] HandleEvent!");
        skeletonAnimation.EntryStarted += entry => ZoDebug.Log($"track 0 started a new animation [{entry.Name}].");
        skeletonAnimation.EntryEnded += entry => ZoDebug.Log($"An animation [{entry.Name}] ended!");
        skeletonAnimation.EntryCompleted += entry => ZoDebug.Log($"An animation [{entry.Name}] complete!");
        skeletonAnimation.SetAnimation("idle_1", true);
    }
}
