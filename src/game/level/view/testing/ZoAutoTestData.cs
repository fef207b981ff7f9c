namespace LadleLane.Game;

/// <summary>How far an automatic level test has come.</summary>
public sealed class ZoAutoTestData
{
    public string TestCSVFileName = "";
    public int TestIndex = -1;
    public int TestCount;
}
