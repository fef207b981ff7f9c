/*
 * Pins down how ZoEventDispatcher matches, orders, replaces and drops listeners. Listeners are
 * registered under a number or text id and append to _heard when they run, so comparing that list
 * with the expected one shows who ran, how often and in what order. A raise reaches the listeners
 * whose value types match its own arguments. xUnit makes a new instance of the class for each test
 * case, so neither registrations nor _heard carry over.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class DispatcherTests
{
    private const int Id = GameEvent.AddDiamonds;

    private readonly ZoEventDispatcher _events = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void ListenersRunOnceEachLastRegisteredFirstAndOnlyForTheirOwnValueTypes()
    {
        _events.AddEventAction<int>(Id, First);
        _events.AddEventAction<int>(Id, (_, amount) => _heard.Add($"second {amount}"));
        // The repeated First is ignored and does not move to the end of the list; if it did, it
        // would run before the second listener.
        _events.AddEventAction<int>(Id, First);
        _events.AddEventAction<object>(Id, (_, _) => _heard.Add("object"));
        _events.AddEventAction(Id, _ => _heard.Add("bare"));

        _events.DoEventAction(Id, 10);
        // Types must match exactly: the object listener hears neither the int nor the string,
        // though both values could be passed to it.
        _events.DoEventAction(Id, "text");

        Assert.Equal(["second 10", "first 10"], _heard);
    }

    [Fact]
    public void ReplacingSparesOtherAritiesButRemovingAllDoesNot()
    {
        _events.AddEventAction(Id, _ => _heard.Add("bare"));
        _events.AddEventAction<int>(Id, (_, _) => _heard.Add("replaced"));
        // Here removeAll drops the int listener registered just before, but the one without values
        // stays and still answers the plain raise.
        _events.AddEventAction<int>(Id, First, removeAll: true);
        _events.DoEventAction(Id);
        _events.DoEventAction(Id, 1);

        _events.RemoveAllEventAction(Id);
        _events.DoEventAction(Id);
        _events.DoEventAction(Id, 2);

        Assert.Equal(["bare", "first 1"], _heard);
    }

    [Fact]
    public void ARaiseSurvivesListenersThatChangeTheList()
    {
        void Once(int id, int amount)
        {
            _events.RemoveEventAction<int>(id, Once);
            _events.AddEventAction<int>(id, (_, _) => _events.RemoveAllEventAction(id));
        }

        _events.AddEventAction<int>(Id, First);
        // Registered last, so it runs first and changes the list while First is still waiting for
        // its turn.
        _events.AddEventAction<int>(Id, Once);

        _events.DoEventAction(Id, 1);
        // The listener that Once added now runs first and removes them all, so First is not
        // reached and "first 2" is missing.
        _events.DoEventAction(Id, 2);

        Assert.Equal(["first 1"], _heard);
    }

    /// <summary>
    /// The number of values passed with an event; 5 falls to the default arm of the two switches
    /// below.
    /// </summary>
    public static TheoryData<int> Arities => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Arities))]
    public void NullEntriesAreDroppedByTheRaiseForNumberAndTextIds(int arity)
    {
        foreach (var (add, raise) in new[] { NumberId(arity), TextId(arity) })
        {
            _heard.Clear();
            add(null);
            add(() => _heard.Add("live"));
            add(null);

            // Raised twice, so that the live listener is shown to survive the dropping of the null
            // entries on either side of it.
            raise();
            raise();

            Assert.Equal(["live", "live"], _heard);
        }
    }

    // Registers a listener of the arity under a number id (null registers a null entry) and raises that id.
    private (Action<Action?> Add, Action Raise) NumberId(int arity) => arity switch
    {
        0 => (a => _events.AddEventAction(Id, a is null ? null : _ => a()), () => _events.DoEventAction(Id)),
        1 => (a => _events.AddEventAction<int>(Id, a is null ? null : (_, _) => a()), () => _events.DoEventAction(Id, 1)),
        2 => (a => _events.AddEventAction<int, int>(Id, a is null ? null : (_, _, _) => a()),
            () => _events.DoEventAction(Id, 1, 2)),
        3 => (a => _events.AddEventAction<int, int, int>(Id, a is null ? null : (_, _, _, _) => a()),
            () => _events.DoEventAction(Id, 1, 2, 3)),
        4 => (a => _events.AddEventAction<int, int, int, int>(Id, a is null ? null : (_, _, _, _, _) => a()),
            () => _events.DoEventAction(Id, 1, 2, 3, 4)),
        _ => (a => _events.AddEventAction<int, int, int, int, int>(Id, a is null ? null : (_, _, _, _, _, _) => a()),
            () => _events.DoEventAction(Id, 1, 2, 3, 4, 5)),
    };

    /// <summary>
    /// Does the same as NumberId under a text id. The type arguments are spelled out because a null
    /// or a lambda with untyped parameters gives the compiler nothing to infer them from.
    /// </summary>
    private (Action<Action?> Add, Action Raise) TextId(int arity) => arity switch
    {
        0 => (a => _events.AddEventAction("id", a is null ? null : _ => a()), () => _events.DoEventAction("id")),
        1 => (a => _events.AddEventAction<int>("id", a is null ? null : (_, _) => a()), () => _events.DoEventAction("id", 1)),
        2 => (a => _events.AddEventAction<int, int>("id", a is null ? null : (_, _, _) => a()),
            () => _events.DoEventAction("id", 1, 2)),
        3 => (a => _events.AddEventAction<int, int, int>("id", a is null ? null : (_, _, _, _) => a()),
            () => _events.DoEventAction("id", 1, 2, 3)),
        4 => (a => _events.AddEventAction<int, int, int, int>("id", a is null ? null : (_, _, _, _, _) => a()),
            () => _events.DoEventAction("id", 1, 2, 3, 4)),
        _ => (a => _events.AddEventAction<int, int, int, int, int>("id", a is null ? null : (_, _, _, _, _, _) => a()),
            () => _events.DoEventAction("id", 1, 2, 3, 4, 5)),
    };

    /// <summary>
    /// A named method, because two delegates made from it compare equal, which lets the dispatcher
    /// recognise a repeated or replaced registration.
    /// </summary>
    private void First(int id, int amount) => _heard.Add($"first {amount}");
}
