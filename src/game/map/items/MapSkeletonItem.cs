namespace LadleLane.Game;

/// <summary>A figure on the map that goes through its clips at random, never the same one twice running.</summary>
public sealed class MapSkeletonItem : Component
{
    private const float MixSeconds = 0.2f;

    /// <summary>Her poses are snapshots, which must not blend.</summary>
    private const string AbruptFigure = "selfie_girl";

    private Rig _skeleton = null!;
    private List<AnimationClip> _animations = [];

    protected override void Created()
    {
        _skeleton = GetComponentInChildren<Rig>(includeInactive: true)!;
        _animations = [.. _skeleton.Clips];

        // It goes through its clips at random as long as the map is shown.
        _skeleton.Prepare();
    }

    protected override void Started()
    {
        bool hasChoice = _animations.Count > 1;

        // Every change of clip blends the same way, so the rig's own mix serves all pairs and none needs recording.
        _skeleton.Mix = Name == AbruptFigure ? 0 : MixSeconds;
        _skeleton.SetAnimation(_animations.FirstOrDefault()?.Name, loop: !hasChoice);
        if (hasChoice)
            _skeleton.EntryCompleted += PlayAnother;
    }

    private void PlayAnother(RigEntry completed)
    {
        _animations.Shuffle();
        string next = _animations[_animations[0].Name == completed.Name ? 1 : 0].Name;
        _skeleton.SetAnimation(next, _skeleton.Loop);
    }
}
