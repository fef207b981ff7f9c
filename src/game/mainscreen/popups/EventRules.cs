namespace LadleLane.Game;

/// <summary>
/// What the main screen asks of one event or offer: when its popup is due, how it opens, when it has a button and what is left to
/// settle after a period. Subclasses are found by their type and hold no state, so an event adds one file and changes none.
/// </summary>
public class EventRules(params string[] resourceNames)
{
    private static readonly EventRules _plain = new();

    public static IReadOnlyList<EventRules> All { get; } =
    [
        .. typeof(EventRules).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(EventRules)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (EventRules)Activator.CreateInstance(type)!),
    ];

    /// <summary>The event's place among the checks on arrival; see <see cref="CheckPeriod"/>.</summary>
    public virtual PeriodCheck Turn => PeriodCheck.None;

    /// <summary>The clock can be trusted: server time has arrived, or is switched off.</summary>
    protected static bool IsTimeUsable => ZoTimeSystem.Instance.IsNetworkTimeValid;

    /// <summary>The rules of a row. One that no class claims has the usual limits and no popup.</summary>
    public static EventRules For(PopupDataConfig row) => All.FirstOrDefault(rules => rules.Governs(row)) ?? _plain;

    public virtual bool Governs(PopupDataConfig row) => resourceNames.Contains(row.resourceName);

    /// <summary>Whether an automatic row joins the queue, asked before its availability. The base applies both show limits.</summary>
    public virtual bool IsPopupDue(PopupDataConfig row) => row.IsDailyDisplayCountAvailable() && row.IsSessionDisplayCountAvailable();

    /// <summary>Whether the event runs for this player, asked before the row's availability: for its button, drops and tags.</summary>
    public virtual bool TakesPart(PopupDataConfig row) => true;

    /// <summary>Overridden by events whose button outlasts their row, to lead to what is left.</summary>
    public virtual bool HasButton(PopupDataConfig row)
    {
        // The query that renews a row calls it open even when the new countdown has run out already; the next one knows better.
        return TakesPart(row) && row.IsAvailable() && row.IsAvailable();
    }

    /// <summary>Opens the row's popup or page, which must report its closing to the scheduler; false when nothing opened.</summary>
    public virtual Task<bool> Open(PopupDataConfig row) => Task.FromResult(false);

    /// <summary>On arrival on the map, hands out or clears what a finished period left; calls <paramref name="next"/> once.</summary>
    public virtual void CheckPeriod(Action next) => next();
}

/// <summary>The rules of an event whose rows open this popup.</summary>
public abstract class EventRules<TPopup>(params string[] resourceNames) : EventRules(resourceNames) where TPopup : PopupBase, new()
{
    public override async Task<bool> Open(PopupDataConfig row) => await PopupConstructor.Open<TPopup>(row) is not null;
}
