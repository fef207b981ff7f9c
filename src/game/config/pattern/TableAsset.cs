namespace LadleLane.Game;

/// <summary>Base of the data assets that hold one table each, stored as {"data":[rows]}.</summary>
public abstract class TableAsset<TRow> : Asset
{
    public List<TRow> data = [];
}
