namespace LadleLane.Game;

/// <summary>Hides an order bubble when its closing animation is left.</summary>
public sealed class Zo_FightOrderAnimator : StateBehaviour
{
    public override void OnStateExit(Animator animator, StateInfo state)
    {
        if (state.Name is "Order_out" or "Order_out_red")
        {
            animator.Node.SetActive(false);
        }
    }
}
