namespace LadleLane.Game;

/// <summary>Hands out the tables of the start-up batch by their row type, whose name is the table's name.</summary>
public static class ConfigTable
{
    /// <summary>The cached rows themselves, shared by every reader; none before the batch has loaded.</summary>
    public static List<TRow> Rows<TRow>() => AddressAssetManager.Instance.GetAssets<TableAsset<TRow>>(typeof(TRow).Name)?.data ?? [];
}
