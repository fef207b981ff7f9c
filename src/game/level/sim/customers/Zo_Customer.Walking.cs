/*
 * Moves a customer from the edge of the screen to a place at the counter and out again. PlanWalkIn
 * sets start, target and speed; WalkIn and WalkOut then step X towards XTarget and change m_Status
 * on arrival. The ways of leaving all meet in OnMovingOut, except for a customer who had not
 * started, who goes straight to WaitDestory. With a farewell the status is first WaitingMovingOut,
 * which EndFarewell turns into MovingOut.
 */
using static LadleLane.Game.Zo_Customer_Status;

namespace LadleLane.Game;

// Walking in and out.
public sealed partial class Zo_Customer
{
    private const int Left = -1, Right = 1, EitherSide = 0;
    private const float m_BaseSpeed = 3.6f;

    // Those who walk pass behind those who stand.
    private const float CounterDepth = 0, WalkInDepth = 5, WalkOutDepth = 10;

    /// <summary>With less time than this on the clock, an arriving customer walks on past the counter.</summary>
    private const float TooLateSeconds = 1;

    public float X, XTarget;
    public float Speed = 1;
    public bool SpeedSet;

    /// <summary>
    /// The way walked on entering. A customer turned away keeps to it, so one from the left leaves
    /// on the right.
    /// </summary>
    private int m_Dir = Right;

    /// <summary>Told when a farewell ends; made once, as every customer who leaves after an order passes it.</summary>
    private Action? _endFarewell;

    public static float CustomerInLeft { get; private set; } = -11.7f;
    public static float CustomerInRight { get; private set; } = 10.2f;
    public static float CustomerPosition1_X { get; private set; } = -3.5f;
    public static float CustomerPosition2_X { get; private set; } = -1.7f;
    public static float CustomerPosition3_X { get; private set; } = 0.2f;
    public static float CustomerPosition4_X { get; private set; } = 2;
    public static float CustomerPosition_Y { get; private set; } = 1;

    /// <summary>Takes over the positions of the current screen layout.</summary>
    public static void InitPos()
    {
        // Walkers copy these edges and places into XTarget, so one already under way keeps its old
        // target, while the height is read at each step.
        var layout = Zo_FightManager.CustomerScaleConfig;
        (CustomerInLeft, CustomerInRight) = (layout.CInLeft, layout.CInRight);
        (CustomerPosition1_X, CustomerPosition2_X) = (layout.CPos1_X, layout.CPos2_X);
        (CustomerPosition3_X, CustomerPosition4_X) = (layout.CPos3_X, layout.CPos4_X);
        CustomerPosition_Y = layout.CPos_Y;
    }

    public void SetSpeed(int speed)
    {
        // A speed of 0 or less leaves the choice to PlanWalkIn.
        SpeedSet = speed > 0;
        if (SpeedSet)
            Speed = speed;
    }

    public void OnHappyLeave()
    {
        Figure?.LeaveHappy(_endFarewell ??= EndFarewell);
        // Waits only if there is a customer object to play the farewell; otherwise the walk out
        // starts at once.
        OnMovingOut(m_CustomerObject != null, EitherSide);
    }

    public void OnAngryLeave()
    {
        Figure?.LeaveAngry(_endFarewell ??= EndFarewell);
        OnMovingOut(m_CustomerObject != null, EitherSide);
    }

    public void OnLeave()
    {
        // Hidden with true here and then cleared, so that OnMovingOut does not hide it again with
        // false.
        m_Order?.Hide(true);
        m_Order = null;
        Figure?.Leave();
        OnMovingOut(false, EitherSide);
    }

    public void OnFightEndLeave()
    {
        // Customers already on their way out match no branch and finish as they are.
        if (m_Status == Zo_Customer_Status.Init)
            m_Status = WaitDestory;
        else if (m_Status == MovingIn)
            OnMovingOut(false, m_Dir);
        else if (m_Status is WaitingShowOrder or WaitingOrder)
            OnLeave();
    }

    /// <summary>
    /// Leaves to the left (<paramref name="dir"/> below 0), the right (above 0) or either; after a farewell if told to wait.
    /// </summary>
    public void OnMovingOut(bool wait, int dir)
    {
        m_Order?.Hide(false);
        m_Order = null;
        m_WaitMovingOutTick = 0;
        m_Status = wait ? WaitingMovingOut : MovingOut;
        // A given side is kept; only EitherSide is left to chance.
        bool toRight = dir == EitherSide ? Chance.Range(0, 100) <= 50 : dir > 0;
        XTarget = toRight ? CustomerInRight : CustomerInLeft;
    }

    private void EndFarewell()
    {
        // A farewell that ends in any other status changes nothing, so a late call cannot restart
        // the walk.
        if (m_Status == WaitingMovingOut)
            m_Status = MovingOut;
    }

    private void PlanWalkIn()
    {
        (X, XTarget, m_Dir) = OrderPositionID switch
        {
            2 => (CustomerInLeft, CustomerPosition2_X, Right),
            3 => (CustomerInRight, CustomerPosition3_X, Left),
            4 => (CustomerInRight, CustomerPosition4_X, Left),
            _ => (CustomerInLeft, CustomerPosition1_X, Right),
        };
        // A speed from SetSpeed is kept, but the clamp below still holds it within the same limits
        // as a drawn one.
        if (!SpeedSet)
            Speed = Rules?.RandomCustomerSpeed ?? Chance.Range(MIN_SPEED, MAX_SPEED);
        Speed = Math.Clamp(Speed, MIN_SPEED, MAX_SPEED);
    }

    private void WalkIn(Zo_FightDataManager rules, float dt)
    {
        if (!StepTowardsTarget(dt, WalkInDepth))
            return;
        // Checked only on arrival and only in time mode, before the customer is counted as
        // standing by or shows an order.
        if (rules.IsTimeMode && rules.m_CurrentModeValueFloat < TooLateSeconds)
        {
            OnMovingOut(false, m_Dir);
            return;
        }
        StandAtCounter();
        m_Status = WaitingShowOrder;
        rules.CustomerStandBy();
        OnShowOrder(false);
    }

    private void WalkOut(float dt)
    {
        if (StepTowardsTarget(dt, WalkOutDepth))
            m_Status = WaitDestory;
    }

    /// <summary>Returns true on arrival.</summary>
    private bool StepTowardsTarget(float dt, float depth)
    {
        Figure?.SetDirection(X < XTarget ? Right : Left);
        // At Speed 1, half a second covers 1.8 units. The test below is an exact one, so the step
        // has to end on the target and not beyond it.
        X = Maths.MoveTowards(X, XTarget, Speed * dt * m_BaseSpeed);
        Place(depth);
        return X == XTarget;
    }

    private void StandAtCounter()
    {
        X = XTarget;
        Place(CounterDepth);
    }

    /// <summary>
    /// Without a customer object only the drawing is skipped; X still moves, so the walk reaches
    /// its end and the status goes on.
    /// </summary>
    private void Place(float depth) => m_CustomerObject?.Node.LocalPosition = new Vector3(X, CustomerPosition_Y, depth);
}
