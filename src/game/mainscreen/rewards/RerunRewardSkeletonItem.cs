/*
 * Starts with the first authored clip and picks another each time one completes; a lone clip
 * simply loops.
 */
namespace LadleLane.Game;

/// <summary>Keeps a figure busy with its clips in random order, never the same one twice running.</summary>
public sealed class RerunRewardSkeletonItem : Component
{
    private const float MixSeconds = 0.2f;

    [Authored] private List<string> _animations = [];

    private Rig _skeleton = null!;

    protected override void Created() => _skeleton = GetComponent<Rig>()!;

    protected override void Started()
    {
        var hasChoice = _animations.Count > 1;
        _skeleton.SetAnimation(_animations.FirstOrDefault(), loop: !hasChoice);
        if (hasChoice)
        {
            // Subscribed only with two or more clips, so PlayAnother can rely on index 1.
            _skeleton.EntryCompleted += PlayAnother;
        }
    }

    private void PlayAnother(RigEntry ended)
    {
        _animations.Shuffle();
        // If the clip that just ended is shuffled to the front, the second is taken: after A, the
        // order A, C, B gives C.
        var next = _animations[0] == ended.Name ? _animations[1] : _animations[0];
        _skeleton.SetMix(ended.Name, next, MixSeconds);
        _skeleton.SetAnimation(next, false);
    }
}
