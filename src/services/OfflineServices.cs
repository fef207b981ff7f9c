namespace LadleLane.Services;

/// <summary>Stands in for the phone's native services on a desktop: store, advertisements, sign-in, cloud copy and clock.</summary>
public sealed class OfflineServices : INativeGateway, IHttpTransport
{
    private readonly ServiceContext _context;
    private readonly LocalWebService _web;
    private readonly Dictionary<string, NativeMethod> _methods = [];

    /// <param name="dataPath">The player's data folder; the services keep a folder of their own in it.</param>
    /// <param name="network">Carries the requests that name a real host.</param>
    /// <param name="listingOf">The game's products as the store shows them.</param>
    public OfflineServices(string dataPath, IHttpTransport network, StoreListing listingOf)
    {
        _context = new ServiceContext(Path.Combine(dataPath, "offline-services"));
        _web = new LocalWebService(_context, network);
        Service[] services =
        [
            new DeviceService(_context),
            new AccountService(_context),
            new CloudService(_context),
            new BillingService(_context, listingOf),
            new AdService(_context),
            new GiftCodeService(_context),
            new PageService(_context),
            new NotificationService(_context),
        ];
        foreach (var (name, method) in services.SelectMany(service => service.Methods))
        {
            _methods.Add(name, method);
        }
    }

    /// <summary>The calls that would have gone to the maker's servers.</summary>
    public Journal Journal => _context.Journal;

    public IReadOnlyList<PendingNotification> Notifications => _context.State.notifications;

    /// <summary>Makes new services the host's gateway and web transport.</summary>
    public static OfflineServices Install(string dataPath, StoreListing listingOf)
    {
        var services = new OfflineServices(dataPath, new NetworkTransport(), listingOf);
        Host.Gateway = services;
        Host.Http = services;
        return services;
    }

    /// <summary>
    /// Changes an answer. The keys are "clock" (seconds ahead of the device), "online", "store" (the store's name), a web path,
    /// or a native method. A query takes its answer as the value; a request takes the name of a <see cref="Conduct"/>.
    /// </summary>
    public void Set(string key, string value)
    {
        switch (key)
        {
            case "clock":
                _context.ClockAhead = TimeSpan.FromSeconds(long.Parse(value));
                break;
            case "online":
                App.IsOnline = bool.Parse(value);
                break;
            case "store":
                Set("getChannelName", value);
                break;
            case var _ when _methods.ContainsKey(key) || LocalWebService.Paths.Contains(key):
                _context.Answers[key] = value;
                break;
            default:
                throw new ArgumentException($"The offline services have no answer named \"{key}\".");
        }
    }

    public object? Call(string className, string method, params object?[] args)
    {
        if (!_methods.TryGetValue(method, out var handler))
        {
            Log.Error($"The offline services have no method {className}.{method}.");
            return null;
        }

        try
        {
            var call = new NativeCall(method, args, _context.Answers.GetValueOrDefault(method));
            return call.Conduct == Conduct.Silent ? null : handler(call);
        }
        catch (Exception error)
        {
            Log.Error($"The offline services could not serve {method}: {error.Message}");
            return null;
        }
    }

    public Task<HttpReply> Send(HttpCall call) => _web.Send(call);
}
