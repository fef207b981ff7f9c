/*
 * Holds two maps of texts, each mirrored in a file and read back at start. The game edits the
 * device's map with setData, and commitdata copies it over the server's map; setStorage can copy
 * the other way. Both copies go through Replace, whose result decides which reply is sent.
 */
namespace LadleLane.Services;

/// <summary>Cloud storage as two stored maps of texts: the device's copy and the "server's".</summary>
internal sealed class CloudService : Service
{
    private const string LocalFile = "cloud-local.json";
    private const string ServerFile = "cloud-server.json";
    private const int TakeServerCopy = 1;

    private Dictionary<string, string> _local;
    private Dictionary<string, string> _server;

    public CloudService(ServiceContext context) : base(context)
    {
        _local = context.Read<Dictionary<string, string>>(LocalFile);
        _server = context.Read<Dictionary<string, string>>(ServerFile);
        Query("getData", call => _local.GetValueOrDefault(call.Text(0), ""));
        Query("getRemoteData", call => _server.GetValueOrDefault(call.Text(0), ""));
        Request("setData", SetData);
        Request("commitdata", Commit);
        Request("setStorage", Choose);
        Request("deleteAllData", DeleteAll);
        Recorded("openCloudArchive", "syncCompareStorage");
    }

    private void SetData(NativeCall call)
    {
        var (key, value) = (call.Text(0), call.Text(1));
        // An unchanged value costs no write, as each write stores the whole map. A missing key
        // gives null, so even an empty text is stored the first time.
        if (_local.GetValueOrDefault(key) != value)
        {
            _local[key] = value;
            Context.Write(LocalFile, _local);
        }
    }

    private void Commit(NativeCall call)
    {
        var isSaved = !call.MustFail && Replace(ref _server, ServerFile, _local);
        Context.Reply(isSaved ? "HandleSaveSuccess" : "HandleSaveFailed", isSaved ? "" : "The cloud copy could not be written.");
    }

    private void Choose(NativeCall call)
    {
        // Choice 1 overwrites the device's map. Any other number keeps it and succeeds without a
        // write; the server's map then stays as it is until the next commit.
        var isDone = !call.MustFail && (call.Number(0) != TakeServerCopy || Replace(ref _local, LocalFile, _server));
        Context.Reply(isDone ? "HandleStorageSaveSuccess" : "HandleStorageSaveFailed");
    }

    private void DeleteAll(NativeCall call)
    {
        // The server's copy goes first: if that fails, the device's copy is untouched.
        var isDone = !call.MustFail && Replace(ref _server, ServerFile, []) && Replace(ref _local, LocalFile, []);
        Context.ReplyPlain("HandleDeleteDataResult", isDone ? "success" : "failed");
    }

    /// <summary>A map changes only when its file has.</summary>
    private bool Replace(ref Dictionary<string, string> map, string file, Dictionary<string, string> content)
    {
        if (!Context.Write(file, content))
        {
            return false;
        }

        // A copy, because a shared dictionary would let a later setData change the server's map
        // before any commit.
        map = new Dictionary<string, string>(content);
        return true;
    }
}
