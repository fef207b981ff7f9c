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

    private void First(int id, int amount) => heard.Add($"first {amount}");
}
