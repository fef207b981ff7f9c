namespace LadleLane.Game;

/// <summary>Loads assets by address. A load never fails: an address with nothing behind it yields null.</summary>
public static class ZoAsyncLoader
{
    public static async Task<T?> LoadAssetAsync<T>(string? key) where T : class
    {
        try
        {
            return await Assets.LoadAsync<T>(key ?? "");
        }
        catch (AssetException)
        {
            return null;
        }
    }

    public static async void LoadAssetAsyncCB<T>(string? res, Action<ZoLoaderResult<T>> completed) where T : class =>
        completed(string.IsNullOrEmpty(res) ? new(new(res, null)) : await LoadAssetAsyncTask<T>(res));

    public static async Task<ZoLoaderResult<T>> LoadAssetAsyncTask<T>(string? res) where T : class =>
        new(new(res, await LoadAssetAsync<T>(res)));

    /// <summary>Loads one after another; <paramref name="progress"/> gets the index, the count, the address and the asset.</summary>
    public static async Task<List<ZoLoaderResultData<T>>> LoadAssetListAsync<T>(
        IReadOnlyList<string> resList, Action<int, int, string, T?>? progress = null) where T : class
    {
        var loaded = new List<ZoLoaderResultData<T>>();
        foreach (var (index, address) in resList.ToArray().Index())
        {
            try
            {
                loaded.Add(new(address, await LoadAssetAsync<T>(address)));
                progress?.Invoke(index, resList.Count, address, loaded[^1].Result);
            }
            catch (Exception error)
            {
                ZoDebug.LogError($"LoadAssetListAsync Key Not Found:{address}, {error.Message}");
            }
        }

        return loaded;
    }

    /// <summary>
    /// Loads one after another; <paramref name="exloadAction"/> is an extra step that decides when the list is delivered.
    /// </summary>
    public static async void LoadAssetListAsyncCB<T>(
        IReadOnlyList<string> reslist,
        Action<ZoLoaderResultList<T>> completed,
        Action<int, int>? progress = null,
        Action<Action>? exloadAction = null) where T : class
    {
        var list = new ZoLoaderResultList<T>([]);
        foreach (var (index, address) in reslist.ToArray().Index())
        {
            list.Result.Add(new(address, await LoadAssetAsync<T>(address)));
            progress?.Invoke(index, reslist.Count);
        }

        if (exloadAction == null)
        {
            completed(list);
        }
        else
        {
            exloadAction(() => completed(list));
        }
    }

    /// <summary>Hands over the template itself, not a copy.</summary>
    public static void LoadComponent(string prefabKey, Action<Node?> completed) =>
        LoadAssetAsyncCB<Node>(prefabKey, loaded => completed(loaded.ResultData.Result));

    /// <summary>Places a copy of the template and hands over its component, which is added when missing.</summary>
    public static void LoadComponent<T>(string prefabKey, Node? parent, Action<T?>? completed = null) where T : Component =>
        LoadComponent(prefabKey, template =>
        {
            var copy = template?.Instantiate(parent);
            completed?.Invoke(copy?.GetOrCreateComponent<T>());
        });

    public static async Task<bool> IsAddressResourceExists(string? key)
    {
        await Wait.NextFrame();
        return Assets.Exists(key);
    }
}
