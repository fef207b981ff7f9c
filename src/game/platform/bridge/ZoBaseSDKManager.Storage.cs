/*
 * Reads and writes the stored texts and reports how saving, choosing a copy and deleting went.
 * Requests put their callback in a slot and call the native side; the matching Handle method later
 * runs it, in most cases through Take, which empties the slot. The callbacks for the first load
 * and for updates are stored by the sign-in methods, not here. IsStorageInited follows the last
 * load result.
 */
namespace LadleLane.Game;

// Cloud storage: the native side keeps a local and a server copy of texts by key.
public partial class ZoBaseSDKManager
{
    /// <summary>
    /// The status sent by SetStorageLocal, whereas SetStorageRemote sends the other one.
    /// </summary>
    private const int KeepDeviceSave = 0;
    private const int TakeServerSave = 1;

    private Action<bool>? m_StorageInitedCallback;
    private Action? m_StorageUpdateCallback;
    private Action<bool, string?>? m_CommitDataCallback;
    private Action<bool, string?>? m_SetStorageCallback;
    private Action<bool>? m_DeleteDataCallback;

    /// <summary>
    /// False until HandleStorageSuccess arrives, and false again after HandleStorageFailed.
    /// </summary>
    private bool m_IsStorageInited;

    public bool IsStorageInited
    {
        get => m_IsStorageInited;
        private set => m_IsStorageInited = value;
    }

    public void SetData(string key, string data) => _native.Call("setData", key, data);
    public string GetData(string key) => Ask("getData", key);
    public string GetRemoteData(string key) => Ask("getRemoteData", key);
    public void OpenCloudArchive() => _native.Call("openCloudArchive");

    /// <summary>The native side never replies to this.</summary>
    public void SyncCompareStorage() => _native.Call("syncCompareStorage");

    public void Commitdata(Action<bool, string?>? complete)
    {
        m_CommitDataCallback = complete;
        _native.Call("commitdata");
    }

    public void SetStorageLocal(Action<bool, string?>? complete) => SetStorage(KeepDeviceSave, complete);

    public void SetStorageRemote(Action<bool, string?>? complete) => SetStorage(TakeServerSave, complete);

    /// <summary>
    /// Both choices share one callback slot, so a second choice made before the reply takes the
    /// first one's place.
    /// </summary>
    public void SetStorage(int status, Action<bool, string?>? complete)
    {
        m_SetStorageCallback = complete;
        _native.Call("setStorage", status);
    }

    public void deleteAllData(Action<bool>? deleteDataCallback)
    {
        m_DeleteDataCallback = deleteDataCallback;
        _native.Call("deleteAllData");
    }

    public void HandleStorageSuccess(string reply)
    {
        // Set before the callback runs, so code called from it already sees the storage as ready.
        IsStorageInited = true;
        // The id is asked for outside Deliver's try block: if that call throws, the callback below
        // is not reached and stays in its slot.
        var property = new OVTParam().AddParam("pavon_bid", GetPavonBid());
        OVTPro_SGameEvent.Instance.SendUserEvent(OVTPro_SGameEvent.OVT_USER_EVENT.USER_SET, property);
        Take(ref m_StorageInitedCallback)?.Invoke(true);
    }

    public void HandleStorageFailed(string reply)
    {
        IsStorageInited = false;
        Take(ref m_StorageInitedCallback)?.Invoke(false);
    }

    /// <summary>
    /// Runs once for each stored callback; further updates find the slot empty and are only logged.
    /// </summary>
    public void HandleStorageUpdate(string reply) => Take(ref m_StorageUpdateCallback)?.Invoke();
    public void HandleStorageSaveSuccess(string reply) => Take(ref m_SetStorageCallback)?.Invoke(true, null);
    /// <summary>
    /// Reports failure with an empty text, not with a reason as HandleSaveFailed does.
    /// </summary>
    public void HandleStorageSaveFailed(string reply) => Take(ref m_SetStorageCallback)?.Invoke(false, "");
    public void HandleSaveSuccess(string reply) => Take(ref m_CommitDataCallback)?.Invoke(true, null);

    public void HandleSaveFailed(string reply)
    {
        // Read before Take, because it is part of the log line; a reply without "msg" throws and
        // leaves the callback in its slot.
        var reason = NativeReply.Message(reply);
        Take(ref m_CommitDataCallback, $"{nameof(HandleSaveFailed)} {reason}")?.Invoke(false, reason);
    }

    /// <summary>This one reply is plain text, not JSON.</summary>
    public void HandleDeleteDataResult(string reply) => m_DeleteDataCallback?.Invoke(reply == "success");
}
