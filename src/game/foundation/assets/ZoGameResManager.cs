/*
 * Turns a null key or an AssetException into a logged error and a null result, so callers test for
 * null instead of catching.
 */
namespace LadleLane.Game;

/// <summary>The loader that logs its failures; the dialog manager loads every dialog through <see cref="LoadPrefab"/>.</summary>
public class ZoGameResManager
{
    public static async Task<T?> LoadAssetAsync<T>(string? key) where T : class
    {
        if (key == null)
        {
            Log.Error("ZoGameResManager LoadAssetAsync key is null!");
            return null;
        }

        // Only AssetException becomes null here; another exception still reaches whoever awaits
        // the task.
        try
        {
            return await Assets.LoadAsync<T>(key);
        }
        catch (AssetException error)
        {
            Log.Error($"ZoGameResManager.LoadAssetAsync({key}) Exception:{error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The result is dropped, so the caller learns neither when the load ends nor whether it
    /// worked; a failed load shows only in the log.
    /// </summary>
    public static void LoadAssetBackgroundAsync<T>(string? key) where T : class => LoadAssetAsync<T>(key).Forget();

    public static Task<bool> IsAddressResourceExists(string? key)
    {
        if (key == null)
        {
            Log.Error("ZoGameResManager IsAddressResourceExists key is null!");
        }

        return ZoAsyncLoader.IsAddressResourceExists(key);
    }

    public virtual Task<Node?> LoadPrefab(string asset) => LoadAssetAsync<Node>(asset);
}
