namespace LadleLane.Game;

/// <summary>Shown while the slot's food is being moved on.</summary>
public sealed class Zo_MonoDevice_Status_MoveFood : Component
{
    public string AniName = "";

    public async Task PlayAnimation(Action? callback)
    {
        if (AniName != "" && GetComponent<Animator>() is { } animator)
        {
            await ZoAnimatorExt.PlayAsync(animator, AniName);
        }

        callback?.Invoke();
    }
}
