namespace LadleLane.Game;

/// <summary>The dirt over a shabby slot, hidden until the cleaning, when it shows and vanishes.</summary>
public sealed class DazizedCleanMaskItem : Component
{
    private const string VanishState = "animation";

    public void ShowCleanMaskAnimation(Action completeAction)
    {
        Node.SetActive(true);
        if (Node.Find("ani")?.GetComponent<Animator>() is not { } animator || animator.GetBool(VanishState))
        {
            completeAction();
            return;
        }

        animator.WhenStateEnds(VanishState, () =>
        {
            completeAction();
            Node.SetActive(false);
        });
        animator.SetTrigger(VanishState);
    }
}
