/*
 * Readies a figure for a customer: Init binds the nodes first, since that fills m_Animator, then
 * loads the look's animations and asks for the walk.
 */
namespace LadleLane.Game;

/// <summary>The view of one customer.</summary>
public sealed class Zo_MonoCustomer : Component
{
    public int CustomerId;
    public Zo_Customer? m_Customer;
    [ZoUIObject("")] public Zo_FightCustomerAnimator? m_Animator;

    public void Bind(Zo_Customer? customer) => m_Customer = customer;

    public void Init(int id)
    {
        CustomerId = id;
        ZoUIObject.BindNode(this, Node);
        m_Animator?.Init(id);
        m_Animator?.Walk();
    }
}
