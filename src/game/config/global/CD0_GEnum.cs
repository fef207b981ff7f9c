namespace LadleLane.Game;

/// <summary>The table without columns that the statistics and flag ids belong to.</summary>
public sealed class CD0_GEnum : TableRow<CD0_GEnum>
{
    public sealed class Helper : TableHelper<Helper, CD0_GEnum>;
}
