/*
 * Binds the four bubbles, numbers them from 1 and closes each open one once its dishes have all
 * been ticked off. Init must run first, since lookups by position return null until the fields are
 * bound.
 */
namespace LadleLane.Game;

/// <summary>The order bubbles of the four places at the counter.</summary>
public sealed class Zo_FightOrderList : Component
{
    private const int PositionCount = 4;

    [ZoUIObject("Order01")] public Node? m_Order1Obj;
    [ZoUIObject("Order02")] public Node? m_Order2Obj;
    [ZoUIObject("Order03")] public Node? m_Order3Obj;
    [ZoUIObject("Order04")] public Node? m_Order4Obj;
    [ZoUIObject("Order01/order")] public Zo_FightOrder? m_Order1;
    [ZoUIObject("Order02/order")] public Zo_FightOrder? m_Order2;
    [ZoUIObject("Order03/order")] public Zo_FightOrder? m_Order3;
    [ZoUIObject("Order04/order")] public Zo_FightOrder? m_Order4;

    public async Task Init()
    {
        // Fills the fields that the array below copies, so binding later would leave the loops
        // only nulls to skip.
        ZoUIObject.BindNode(this, Node);
        foreach (var root in new[] { m_Order1Obj, m_Order2Obj, m_Order3Obj, m_Order4Obj })
        {
            root?.LocalScale = Zo_FightManager.CustomerScaleConfig.OrderScale.WithZ(1);
            root?.LocalPosition = root.LocalPosition.WithZ(0);
        }

        for (var position = 1; position <= PositionCount; position++)
        {
            GetOrderByPositionId(position)?.Init(position);
        }

        await ZoTask.Delay(50);
    }

    public void OnUpdateUI()
    {
        for (var position = 1; position <= PositionCount; position++)
        {
            // Completed is also true for an empty dish list, so an open bubble without dishes
            // closes too.
            if (GetOrderByPositionId(position) is { Node.ActiveSelf: true, Completed: true } order)
            {
                // Repeating this during the closing animation is harmless, as Hide ignores calls
                // while already closing.
                order.Hide(false);
            }
        }
    }

    /// <summary>
    /// Positions outside 1 to 4, such as 0, give null.
    /// </summary>
    public Zo_FightOrder? GetOrderByPositionId(int orderPositionID) => orderPositionID switch
    {
        1 => m_Order1,
        2 => m_Order2,
        3 => m_Order3,
        4 => m_Order4,
        _ => null,
    };
}
