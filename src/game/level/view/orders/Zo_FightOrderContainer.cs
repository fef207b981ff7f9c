namespace LadleLane.Game;

/// <summary>The place of one dish in an order bubble, which shows a tick once the dish has arrived.</summary>
public sealed class Zo_FightOrderContainer : Component
{
    private const string TickState = "tick_ani";

    [ZoUIObject("")] public Animator? m_Animator;
    [ZoUIObject("itemcontainer")] public Node? Container;
    [ZoUIObject("tick_icon")] public Animator? TickIconAnimator;

    public void Init() => ZoUIObject.BindNode(this, Node);

    /// <summary>Shows the dish again, without its tick.</summary>
    public void Clear()
    {
        Node.SetActive(true);
        Container?.SetActive(true);
        TickIconAnimator?.Node.SetActive(false);
    }

    public void OnTriggerGetFoodSync()
    {
        Container?.SetActive(false);
        TickIconAnimator?.Node.SetActive(true);
        TickIconAnimator?.Play(TickState);
    }

    public async Task OnTriggerGetFood()
    {
        if (TickIconAnimator != null)
        {
            TickIconAnimator.Node.SetActive(true);
            await ZoAnimatorExt.PlayAsync(TickIconAnimator, TickState);
        }
    }
}
