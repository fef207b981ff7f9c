namespace LadleLane.Engine;

/// <summary>A clip together with the ways into and out of it. docs/animation.md explains the attributes.</summary>
public sealed class AnimatorState : AnimationClip
{
    public StateCondition? When;
    public string[] From = [];
    public string[] After = [];
    public string? Next;
    public string? Clip;
    public float Speed = 1;
    public bool Reset;
    public Type[] Behaviour = [];

    public override string ClipName => Clip ?? Name;

    /// <summary>Whether its condition is watched in every state.</summary>
    internal bool IsEnteredFromAnywhere => From.Length == 0 && After.Length == 0;
}
