namespace LadleLane.Game;

/// <summary>Base of the rows that grant items, listed in the column props as "109101_2,109123".</summary>
public abstract class PropsRow<TRow> : TableRow<TRow> where TRow : PropsRow<TRow>, new()
{
    public int id;
    public string props = "";

    private readonly Dictionary<int, int> _propsDictionary = [];

    /// <summary>Item id to count, in written order.</summary>
    public Dictionary<int, int> PropsDictionary
    {
        get
        {
            if (_propsDictionary.Count == 0 && !ItemList.Parse(props, _propsDictionary))
                Log.Error(PropsError);
            return _propsDictionary;
        }
    }

    protected virtual string PropsError => $"商品道具列表数据配置错误: product id is {id}";
}
