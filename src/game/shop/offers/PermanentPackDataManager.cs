namespace LadleLane.Game;

/// <summary>Tells which of the standing offers are on sale today.</summary>
public class PermanentPackDataManager : SingleTon<PermanentPackDataManager>
{
    public List<PermanentPackConfig> PermanentPackConfigs => [.. ConfigTable.Rows<PermanentPackConfig>().OrderBy(pack => pack.id)];

    public List<PermanentPackConfig> GetPackDatas() => PermanentPackConfigs;

    public List<PermanentPackConfig> GetAvailableConfigs() => PermanentPackConfigs.FindAll(pack => pack.IsAvailable());

    public PermanentPackConfig? GetPermanentPackConfig(string productID) =>
        PermanentPackConfigs.Find(pack => pack.ref_product_id == productID);

    /// <summary>The side button's template, which is that of the first pack on sale; empty without one.</summary>
    public string GetFloateResourceName() => GetAvailableConfigs().FirstOrDefault()?.floatResourceName ?? "";
}
