namespace LadleLane.Game;

public partial class ZoUIDialogManager
{
    /// <summary>Closed dialogs that asked to be kept, by key.</summary>
    protected static readonly Dictionary<string, Stack<ZoUIDialog>> CachedDialogs = [];

    public static void AddCachedDialog(ZoUIDialog dialog)
    {
        if (!dialog.DestoryOnClose)
        {
            CachedDialogs.TryAdd(dialog.Key, []);
            CachedDialogs[dialog.Key].Push(dialog);
        }
    }

    /// <summary>Takes the most recently cached dialog out of the cache; the key defaults to the class name.</summary>
    public static T? GetCachedDialog<T>(string? key = null) where T : ZoUIDialog =>
        CachedDialogs.TryGetValue(string.IsNullOrEmpty(key) ? typeof(T).Name : key, out var cached) && cached.TryPop(out var dialog)
            ? (T)dialog
            : null;

    /// <summary>Creates a dialog ahead of time from the template whose address is <paramref name="key"/>.</summary>
    public static void LoadDialogBackground<T>(string key) where T : ZoUIDialog, new() => Preload<T>(key, key).Forget();

    protected static async Task Preload<T>(string key, string asset) where T : ZoUIDialog, new()
    {
        if (CachedDialogs.ContainsKey(key) || ResLoader is null)
        {
            return;
        }

        if (await ResLoader.LoadPrefab(asset) is { } template && !CachedDialogs.ContainsKey(key))
        {
            AddCachedDialog(CreateDialog<T>(key, template.Instantiate(DialogParent, keepWorld: true)));
        }
    }

    protected static T CreateDialog<T>(string key, Node node) where T : ZoUIDialog, new()
    {
        var dialog = new T { Key = key, Id = ++DialogID };
        try
        {
            dialog.Init(node);
            return dialog;
        }
        catch
        {
            dialog.OnDestory();
            throw;
        }
    }

    private static T? ReuseDialog<T>(string key) where T : ZoUIDialog
    {
        var dialog = GetCachedDialog<T>(key);
        dialog?.Id = ++DialogID;
        dialog?.Init();
        return dialog;
    }
}
