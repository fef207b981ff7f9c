namespace LadleLane.Game;

public sealed partial class DecorationConfig
{
    private const int IdsPerType = 100;

    /// <summary>The id of a slot's clean-up, and of its template before it is furnished.</summary>
    public static int DefaultIdOf(int decorationTypeID) => decorationTypeID * IdsPerType;

    public static string TemplateAddress(string activityName, string typeName, int id) =>
        Season.TemplateAddress(activityName, $"decoration/{typeName}/{id}");

    /// <summary>The job is a slot's clean-up, not one of its options.</summary>
    public bool IsDefault() => id != 0 && id % IdsPerType == 0;
}
