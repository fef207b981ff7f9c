namespace LadleLane.Game;

/// <summary>The root of a food's look: it fits the look to its slot and answers taps on the food.</summary>
public sealed class Zo_MonoFoodItemRenderer : Component
{
    public Zo_MonoFood? m_MonoFood;
    public Zo_MonoFoodItemTouch? m_Touch;
    public List<Zo_MonoFoodItemRendererTool> RCfgList = [];

    private Action? _down, _double, _treble;

    private Zo_Food? Food => m_MonoFood?.m_Food;

    /// <summary>Runs each time the look is shown for a food, which is more than once for a look that a view keeps.</summary>
    public void Init()
    {
        m_Touch = GetComponent<Zo_MonoFoodItemTouch>();
        m_Touch?.SetToucheDownCallbackAction(_down ??= OnTouchDown);
        m_Touch?.SetTouchedDoubleCallbackAction(_double ??= OnTouchDouble);
        m_Touch?.SetTouchedTrebleCallbackAction(_treble ??= OnTouchTreble);
        if (Food?.m_DeviceTool?.m_ToolObject is { } slot)
        {
            m_Touch?.m_LinkedAniTransform = slot.Touch?.Node;
            foreach (var part in RCfgList)
                part.itemObject?.SetActive(part.Index == slot.m_Order);
        }
    }

    public void OnTouchDown()
    {
        if (!Zo_FightManager.Instance.EnableTouch || OnTriggerFoodCooking() || Food is not { m_DeviceTool: { } own } food)
        {
            return;
        }

        food.OnTouchAction();
        if (own.m_Device is { Cfg.p11: 1 } device)
        {
            PassTapOn(device, own);
        }
    }

    // The player's choice between double and treble tap is for the slots: on the food itself either series throws it
    // away, so it goes at the second tap of any quick series.
    public void OnTouchDouble() => DiscardOnQuickTaps();

    public void OnTouchTreble() => DiscardOnQuickTaps();

    /// <summary>Serves the food or moves it on to its next step.</summary>
    public bool OnTriggerFoodCooking() => Food is { } food && Zo_FightManager.Instance.OnTriggerFoodCooking(null, food);

    public void OnTriggerFoodDiscard()
    {
        if (Food is { } food)
        {
            Zo_FightManager.Instance.OnTriggerFoodDiscard(food);
        }
    }

    private void DiscardOnQuickTaps()
    {
        if (Zo_FightManager.Instance.EnableTouch)
        {
            OnTriggerFoodDiscard();
        }
    }

    private static void PassTapOn(Zo_Device device, Zo_DeviceTool tapped)
    {
        foreach (var slot in device.m_ToolList.Where(slot => slot != tapped).OrderBy(slot => slot.m_ToolObject?.m_Order))
        {
            if (slot.OnTouchDown(null))
            {
                return;
            }
        }
    }
}
