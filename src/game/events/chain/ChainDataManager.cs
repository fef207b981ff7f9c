namespace LadleLane.Game;

/// <summary>The stored state of an event whose levels must be won in a row, where ending the game during a level counts as a loss.</summary>
public abstract class ChainDataManager<TSelf>(string inLevelKey) : SingleTon<TSelf> where TSelf : ChainDataManager<TSelf>, new()
{
    /// <summary>The event map's refresh, while that map is open.</summary>
    public Action? OnDataChangedCallback { get; set; }

    protected static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    protected bool IsInLevel
    {
        get => Store.ReadBool(inLevelKey);
        set => Store.WriteBool(inLevelKey, value);
    }

    public override void Init()
    {
        if (!IsInLevel)
            return;

        FallBack();
        IsInLevel = false;
    }

    /// <summary>Takes away what a lost level costs.</summary>
    protected abstract void FallBack();
}
