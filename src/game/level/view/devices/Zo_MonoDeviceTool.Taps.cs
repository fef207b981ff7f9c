/*
 * Turns taps on a slot into work for its device or into the discarding of food. Init registers the
 * three OnTouch methods with the slot's touch component. A single tap goes to the device, while a
 * double or treble tap discards only if TapDiscards accepts that number of taps.
 */
namespace LadleLane.Game;

public sealed partial class Zo_MonoDeviceTool
{
    public void OnTouchDown()
    {
        // The pattern fails for a missing slot as well as for one in Cooking1_Move, so slot is
        // never null below.
        if (!Zo_FightManager.Instance.EnableTouch || m_DeviceTool is not { Status: not Zo_DeviceTool_Status.Cooking1_Move } slot)
        {
            return;
        }

        var before = slot.Status;
        slot.m_Device?.OnTouchDown(slot, false, null);
        if (slot.Status != before)
        {
            // Otherwise a quick second tap would throw away what the first one started.
            Touch?.ResetTouchCount();
        }
    }

    public void OnTouchDouble()
    {
        if (Zo_FightTouchObject.TapDiscards(treble: false))
        {
            OnTriggerFoodDiscard();
        }
    }

    public void OnTouchTreble()
    {
        if (Zo_FightTouchObject.TapDiscards(treble: true))
        {
            OnTriggerFoodDiscard();
        }
    }

    /// <summary>Throws away this slot's food or, on a device that is tapped as a whole, the first that may go.</summary>
    public void OnTriggerFoodDiscard()
    {
        if (m_DeviceTool is not { } own)
        {
            return;
        }

        var others = own.m_Device is { } device && LevelView.Script?.IsVisualDeviceTouchAll(device.Id) == true ? device.m_ToolList : [];
        // The tapped slot comes first, so its own food goes before a neighbour's; it turns up
        // again in the device's list, which does no harm, as the search stops at the first match.
        if (others.Prepend(own).Select(slot => slot.m_Food).FirstOrDefault(food => food is { CanDiscard: true }) is { } waste)
        {
            Zo_FightManager.Instance.OnTriggerFoodDiscard(waste);
        }
    }

    public void OnSimTouchDown() => Touch?.SimTouchDownAnimation();

    public void BindAnimation(CF3? row)
    {
        if (row == null || m_DeviceTool?.m_Device == null)
        {
            return;
        }

        // A link in the row wins over one from the script; 0 from both means that no link is made.
        var linkedId = row.p61 > 0 ? row.p61 : LevelView.Script?.GetVisualDeviceTouchAnimationLink(row.id) ?? 0;
        if (linkedId > 0)
        {
            Touch?.BindScale(linkedId);
        }
    }

    public void ClearBindAnimation() => Touch?.ClearBindAnimation();
}
