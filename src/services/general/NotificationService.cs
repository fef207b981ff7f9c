/*
 * Stores notifications in the shared state and polls them once a second while any are left. Adding
 * one saves the state and starts the polling loop if it is not running; the loop ends when the
 * list is empty. Due entries leave the list, repeating ones are scheduled again, and one is shown.
 * All times follow the device's clock, not the adjustable server clock.
 */
namespace LadleLane.Services;

/// <summary>Keeps the scheduled notifications, and shows those that fall due while the game runs.</summary>
internal sealed class NotificationService : Service
{
    private bool _isWatching;

    public NotificationService(ServiceContext context) : base(context)
    {
        Query("getNotificationSetupTime", _ => $"{State.notificationsSetUp}");
        Query("getTimeToLaunchViaNotification", _ => "0");
        Request("requestNotificationAuthorization", call =>
            Context.Reply("HandleNotificationAuthorizeComplete", call.MustFail ? "false" : "true"));
        Request("addNotification", Add);
        Request("removeAllPendingNotifications", _ =>
        {
            // Set before Remove, whose save also stores this time.
            State.notificationsSetUp = (long)(Host.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
            Remove(_ => true);
        });
        Request("removePendingNotificationWithIdentifier", call => Remove(entry => entry.Identifier == call.Text(0)));

        // One-off entries that fell due between runs are dropped unseen; overdue repeating ones
        // stay for the loop to deliver.
        State.notifications.RemoveAll(entry => entry.Period == 0 && entry.DueUtc <= Host.Clock.UtcNow);
        Watch().Forget();
    }

    private void Add(NativeCall call)
    {
        var seconds = call.Number(4);
        var due = Host.Clock.UtcNow.AddSeconds(seconds);
        // The delay doubles as the period: 3600 with true means in an hour and hourly after that,
        // while without true the period is 0.
        Schedule(new PendingNotification(call.Text(0), call.Text(1), call.Text(2), call.Text(3), due, call.Args[5] is true ? seconds : 0));
    }

    private void Schedule(PendingNotification entry)
    {
        State.notifications.RemoveAll(old => old.Identifier == entry.Identifier);
        State.notifications.Add(entry);
        Context.SaveState();
        Watch().Forget();
    }

    private void Remove(Predicate<PendingNotification> match)
    {
        State.notifications.RemoveAll(match);
        Context.SaveState();
    }

    private async Task Watch()
    {
        if (_isWatching)
        {
            return;
        }

        _isWatching = true;
        while (State.notifications.Count > 0)
        {
            // Waiting comes first, so nothing is delivered while the constructor is still running.
            await Wait.Seconds(1);
            if (State.notifications.FindAll(entry => entry.DueUtc <= Host.Clock.UtcNow) is [_, ..] due)
            {
                Deliver(due);
            }
        }

        _isWatching = false;
    }

    /// <summary>After a long sleep several are due at once; only the latest is worth showing.</summary>
    private void Deliver(List<PendingNotification> due)
    {
        // Must precede the loop below, or it would be removing entries from a list that already
        // holds their successors.
        Remove(due.Contains);
        foreach (var entry in due.Where(entry => entry.Period > 0))
        {
            // Counted from now, so missed rounds are not made up: a 60-second entry that is 600
            // seconds late shows once, then again in 60 seconds.
            Schedule(entry with { DueUtc = Host.Clock.UtcNow.AddSeconds(entry.Period) });
        }

        var latest = due.MaxBy(entry => entry.DueUtc)!;
        ServiceScreen.Open("notification", null, ("heading", latest.Title), ("body", latest.Body));
        Context.Reply("HandleNotificationTriggered", latest.Identifier);
    }
}
