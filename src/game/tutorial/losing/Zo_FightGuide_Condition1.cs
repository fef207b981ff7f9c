namespace LadleLane.Game;

/// <summary>Explains that a customer left angry. It also knows whether any lose condition was explained at length yet.</summary>
public static class Zo_FightGuide_Condition1
{
    private static readonly int[] _explanations = [700, 730, 760], _freeOffers = [720, 750, 780];

    public static bool IsLongFormDue => Zo_Guide.Enable && OnCheckGuideCondition();

    public static bool OnCheckGuideCondition() => _explanations.All(Zo_GuideCore.IsPending);

    public static bool OnCheckGuideConditionItemFree() => _freeOffers.All(Zo_GuideCore.IsPending);

    public static bool ShowGuide(Zo_Customer? customer, Action complete)
    {
        if (customer?.m_CustomerObject.OrNull() != null)
            return (IsLongFormDue && Zo_Guide_760.OnCheck(customer, complete)) || Zo_Guide_900.OnCheck(customer, complete);
        ZoDebug.LogError("Zo_FightGuide_Condition1.ShowGuide customer is null");
        return false;
    }
}
