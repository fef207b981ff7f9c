using LadleLane.Game;

namespace LadleLane.Tests;

public class DispatcherTests
{
    private const int Id = GameEvent.AddDiamonds;

    private readonly ZoEventDispatcher events = new();
    private readonly List<string> heard = [];

    [Fact]
    public void Listeners_run_once_each_last_registered_first_and_only_for_their_own_value_types()
    {
        events.AddEventAction<int>(Id, First);
        events.AddEventAction<int>(Id, (_, amount) => heard.Add($"second {amount}"));
        events.AddEventAction<int>(Id, First);
        events.AddEventAction<object>(Id, (_, _) => heard.Add("object"));
        events.AddEventAction(Id, _ => heard.Add("bare"));

        events.DoEventAction(Id, 10);
        events.DoEventAction(Id, "text");

        Assert.Equal(["second 10", "first 10"], heard);
    }

    [Fact]
    public void Replacing_spares_other_arities_but_removing_all_does_not()
    {
        events.AddEventAction(Id, _ => heard.Add("bare"));
        events.AddEventAction<int>(Id, (_, _) => heard.Add("replaced"));
        events.AddEventAction<int>(Id, First, removeAll: true);
        events.DoEventAction(Id);
        events.DoEventAction(Id, 1);

        events.RemoveAllEventAction(Id);
        events.DoEventAction(Id);
        events.DoEventAction(Id, 2);

        Assert.Equal(["bare", "first 1"], heard);
    }

    [Fact]
    public void A_raise_survives_listeners_that_change_the_list()
    {
        void Once(int id, int amount)
        {
            events.RemoveEventAction<int>(id, Once);
            events.AddEventAction<int>(id, (_, _) => events.RemoveAllEventAction(id));
        }

        events.AddEventAction<int>(Id, First);
        events.AddEventAction<int>(Id, Once);

        events.DoEventAction(Id, 1);
        events.DoEventAction(Id, 2);

        Assert.Equal(["first 1"], heard);
    }

    public static TheoryData<int> Arities => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Arities))]
    public void NullEntriesAreDroppedByTheRaiseForNumberAndTextIds(int arity)
    {
        foreach (var (add, raise) in new[] { NumberId(arity), TextId(arity) })
        {
            heard.Clear();
            add(null);
            add(() => heard.Add("live"));
            add(null);

            raise();
            raise();

            Assert.Equal(["live", "live"], heard);
        }
    }

    // Registers a listener of the arity under a number id (null registers a null entry) and raises that id.
    private (Action<Action?> Add, Action Raise) NumberId(int arity) => arity switch
    {
        0 => (a => events.AddEventAction(Id, a is null ? null : _ => a()), () => events.DoEventAction(Id)),
        1 => (a => events.AddEventAction<int>(Id, a is null ? null : (_, _) => a()), () => events.DoEventAction(Id, 1)),
        2 => (a => events.AddEventAction<int, int>(Id, a is null ? null : (_, _, _) => a()),
            () => events.DoEventAction(Id, 1, 2)),
        3 => (a => events.AddEventAction<int, int, int>(Id, a is null ? null : (_, _, _, _) => a()),
            () => events.DoEventAction(Id, 1, 2, 3)),
        4 => (a => events.AddEventAction<int, int, int, int>(Id, a is null ? null : (_, _, _, _, _) => a()),
            () => events.DoEventAction(Id, 1, 2, 3, 4)),
        _ => (a => events.AddEventAction<int, int, int, int, int>(Id, a is null ? null : (_, _, _, _, _, _) => a()),
            () => events.DoEventAction(Id, 1, 2, 3, 4, 5)),
    };

    private (Action<Action?> Add, Action Raise) TextId(int arity) => arity switch
    {
        0 => (a => events.AddEventAction("id", a is null ? null : _ => a()), () => events.DoEventAction("id")),
        1 => (a => events.AddEventAction<int>("id", a is null ? null : (_, _) => a()), () => events.DoEventAction("id", 1)),
        2 => (a => events.AddEventAction<int, int>("id", a is null ? null : (_, _, _) => a()),
            () => events.DoEventAction("id", 1, 2)),
        3 => (a => events.AddEventAction<int, int, int>("id", a is null ? null : (_, _, _, _) => a()),
            () => events.DoEventAction("id", 1, 2, 3)),
        4 => (a => events.AddEventAction<int, int, int, int>("id", a is null ? null : (_, _, _, _, _) => a()),
            () => events.DoEventAction("id", 1, 2, 3, 4)),
        _ => (a => events.AddEventAction<int, int, int, int, int>("id", a is null ? null : (_, _, _, _, _, _) => a()),
            () => events.DoEventAction("id", 1, 2, 3, 4, 5)),
    };

    private void First(int id, int amount) => heard.Add($"first {amount}");
}
