namespace LadleLane.Game;

/// <summary>Explains that a food thrown away broke the level's lose condition.</summary>
public static class Zo_FightGuide_Condition3
{
    public static bool ShowGuide(Zo_Food? food, Action complete)
    {
        if (food?.m_FoodObject.OrNull() != null)
            return (Zo_FightGuide_Condition1.IsLongFormDue && Zo_Guide_700.OnCheck(food, complete)) || Zo_Guide_880.OnCheck(food, complete);
        ZoDebug.LogError("Zo_FightGuide_Condition3.ShowGuide food is null");
        return false;
    }
}
