namespace LadleLane.Game;

/// <summary>Explains that a burnt food broke the level's lose condition.</summary>
public static class Zo_FightGuide_Condition2
{
    public static bool ShowGuide(Zo_Food? food, Action complete)
    {
        if (food?.m_FoodObject.OrNull() != null)
            return (Zo_FightGuide_Condition1.IsLongFormDue && Zo_Guide_730.OnCheck(food, complete)) || Zo_Guide_890.OnCheck(food, complete);
        ZoDebug.LogError("Zo_FightGuide_Condition2.ShowGuide food is null");
        return false;
    }
}
