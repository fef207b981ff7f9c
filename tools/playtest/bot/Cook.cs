using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The bot's judgement: looks at the running level and says which slot to tap next. It changes nothing itself.</summary>
internal sealed class Cook
{
    private const int DishesInMind = 7;

    /// <summary>How far a food may be on its way to spoiling before it is moved on, and before it is rather thrown away.</summary>
    private const float RescuePercent = 45, LastChancePercent = 85;

    private readonly Zo_FightDataManager _rules;
    private readonly KitchenModel _kitchen;
    private readonly Planner _planner;
    private readonly bool _mayDiscard, _mayBurn;

    public Cook(Zo_FightManager level)
    {
        _rules = level.FightData!;
        _kitchen = KitchenModel.Of(level);
        var condition = _rules.LevelCfg!.lc_enum_Real;
        (_mayDiscard, _mayBurn) = (!condition.Forbids(Mishap.Trashed), !condition.Forbids(Mishap.Burnt));
        _planner = new Planner(_kitchen, _mayDiscard);
        Tools = [.. _rules.AllTools];
    }

    public List<Zo_DeviceTool> Tools { get; }

    /// <summary>The best move now, or null to wait. A slot that <paramref name="isResting"/> was tapped a moment ago.</summary>
    public Move? Choose(Func<int, bool> isResting)
    {
        var (key, pending) = Sketch.Foresee(_kitchen, _rules);
        bool Possible(Move move) => !isResting(move.Slot)
            && _planner.After(key, move).Touched is not 0 and var touched && ((touched | 1UL << move.Slot) & pending) == 0;

        var endangered = Enumerable.Range(0, Tools.Count).Where(slot => Spoiling(slot) > RescuePercent).OrderByDescending(Spoiling)
            .ToList();
        var rescues = endangered.Select(slot => new Move(slot)).Where(move => Possible(move) && MovesAway(key, move))
            .Concat(endangered.Where(slot => !_mayBurn && _mayDiscard && Spoiling(slot) > LastChancePercent)
                .Select(slot => new Move(slot, true)));
        var spoilt = Enumerable.Range(0, Tools.Count).Where(slot => _mayDiscard && Tools[slot].Status == Zo_DeviceTool_Status.Cooking2_Done);
        return First(rescues.Where(move => !_mayBurn && Possible(move)))
            ?? Serving(isResting)
            ?? First(rescues.Where(Possible))
            ?? Progress(key, Possible)
            ?? First(spoilt.Select(slot => new Move(slot, true)).Where(Possible));
    }

    private static Move? First(IEnumerable<Move> moves) => moves.Cast<Move?>().FirstOrDefault();

    private bool MovesAway(string key, Move move) =>
        Sketch.FoodAt(_planner.After(key, move).Key, move.Slot) != Sketch.FoodAt(key, move.Slot);

    private float Spoiling(int slot) =>
        Tools[slot] is { Status: Zo_DeviceTool_Status.Cooking2, m_Food: { IsGone: false, CanCooking2: true } food }
            ? food.Cooking2Progress : 0;

    private Move? Serving(Func<int, bool> isResting)
    {
        foreach (var customer in _rules.CustomerListInFight.OrderBy(customer => customer.m_Patience))
        {
            foreach (int slot in _kitchen.SlotsByOrder.OrderByDescending(Spoiling))
            {
                if (!isResting(slot) && Tools[slot].m_Food is { CanServe: true } food
                    && (customer.WantFood(food.Id) || customer.WantFood(food.Cfg!.ServeFoodId)))
                    return new Move(slot);
            }
        }
        return null;
    }

    /// <summary>The move that saves most of the remaining taps; of equals, the one that helps the least patient customer.</summary>
    private Move? Progress(string key, Func<Move, bool> possible)
    {
        var dishes = Orders().Take(DishesInMind).ToList();
        var (taps, first) = _planner.Total(key, dishes);
        (Move Move, int Taps, long Urgency)? best = null;
        foreach (var move in _planner.AllMoves.Where(possible))
        {
            string after = _planner.After(key, move).Key;
            int left = _planner.Total(after, dishes).Taps;
            if (left >= taps)
                continue;
            long urgency = dishes.Aggregate(0L, (rank, dish) => rank * (Planner.Hopeless + 1) + _planner.Taps(after, dish));
            if (best is not { } rival || (left, urgency).CompareTo((rival.Taps, rival.Urgency)) < 0)
                best = (move, left, urgency);
        }
        return best?.Move ?? (first is { } planned && possible(planned) ? planned : null);
    }

    /// <summary>
    /// The dishes in the bubbles, most urgent first. Like a player, the bot does not know what those walking in will order.
    /// </summary>
    private IEnumerable<int> Orders() =>
        _rules.CustomerListInFight.OrderBy(customer => customer.m_Patience).SelectMany(customer => customer.WaitFoodList() ?? []);
}
