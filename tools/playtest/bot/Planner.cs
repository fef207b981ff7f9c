namespace LadleLane.Playtest;

/// <summary>Finds the fewest taps that get dishes served, by searching the sketches of a kitchen.</summary>
internal sealed class Planner(KitchenModel kitchen, bool mayDiscard)
{
    /// <summary>What a dish counts for when there is no way to make it.</summary>
    public const int Hopeless = 30;

    private const int MaxTaps = 12, MaxSketches = 4000, MaxSketchesFromScratch = 200_000;

    private readonly Dictionary<(string, Move), (string Key, ulong Touched)> _outcomes = [];
    private readonly Dictionary<(string, int), Plan?> _plans = [];
    private readonly Dictionary<int, Move[]?> _usefulMoves = [];
    private readonly Dictionary<int, Plan> _fromScratch = [];

    public KitchenModel Kitchen => kitchen;

    public IEnumerable<Move> AllMoves => MovesOn(kitchen.Devices.Keys, mayDiscard);

    /// <summary>Whether the dish can be made from an empty kitchen.</summary>
    public bool CanMake(int dish) => MovesFor(dish) != null;

    /// <summary>The kitchen before the first tap: empty, once its automatic devices have done what they do by themselves.</summary>
    public string EmptyKey
    {
        get
        {
            var empty = new Sketch(kitchen);
            empty.Settle();
            return empty.Key;
        }
    }

    /// <summary>The fewest taps that make the dish from an empty kitchen, and the slot it is served from; null if it cannot be made.</summary>
    public (Move[] Moves, int Slot)? Making(int dish) =>
        MovesFor(dish) != null && _fromScratch.TryGetValue(dish, out var plan) ? (plan.Moves, plan.Slot) : null;

    /// <summary>Where a move leads, and the slots it changes by itself, before any automatic device reacts.</summary>
    public (string Key, ulong Touched) After(string key, Move move)
    {
        if (_outcomes.TryGetValue((key, move), out var known))
            return known;
        var sketch = new Sketch(kitchen, key);
        if (!move.Discards)
            sketch.Tap(move.Slot);
        else if (Sketch.FoodAt(key, move.Slot) is > 0 and var food && kitchen.Food(food).t == 1)
            sketch.Clear(move.Slot);
        ulong touched = sketch.Touched;
        if (touched != 0)
            sketch.Settle();
        return _outcomes[(key, move)] = (touched == 0 ? key : sketch.Key, touched);
    }

    public int Taps(string key, int dish) => Find(key, dish)?.Moves.Length ?? Hopeless;

    /// <summary>The taps for all the dishes when the quickest is always made next, and the first of those taps.</summary>
    public (int Taps, Move? First) Total(string key, IEnumerable<int> dishes)
    {
        List<int> open = [.. dishes];
        (int Taps, Move? First) total = default;
        while (open.Count > 0)
        {
            int quickest = open.MinBy(dish => Taps(key, dish));
            if (Find(key, quickest) is not { } plan)
                return (total.Taps + open.Count * Hopeless, total.First);
            open.Remove(quickest);
            total = (total.Taps + plan.Moves.Length, total.First ?? (plan.Moves.Length > 0 ? plan.Moves[0] : null));
            key = plan.Served;
        }
        return total;
    }

    private Plan? Find(string key, int dish) =>
        _plans.TryGetValue((key, dish), out var known) ? known : _plans[(key, dish)] = Search(key, dish, MovesFor(dish) ?? [], MaxSketches);

    private IEnumerable<Move> MovesOn(IEnumerable<int> devices, bool discards) => devices.SelectMany(kitchen.SlotsOf)
        .SelectMany(slot => discards && kitchen.Slots[slot].Holds
            ? [new Move(slot), new Move(slot, Discards: true)] : new[] { new Move(slot) });

    /// <summary>Searches stay small by using only the devices that the dish passes through when it is made from scratch.</summary>
    private Move[]? MovesFor(int dish)
    {
        if (_usefulMoves.TryGetValue(dish, out var known))
            return known;
        string key = EmptyKey;
        if (Search(key, dish, [.. MovesOn(kitchen.Devices.Keys, false)], MaxSketchesFromScratch) is not { } plan)
            return _usefulMoves[dish] = null;
        _fromScratch[dish] = plan;

        ulong used = 0;
        foreach (var move in plan.Moves)
        {
            (key, ulong touched) = After(key, move);
            used |= touched | 1UL << move.Slot;
        }
        var devices = kitchen.Slots.Where((_, slot) => (used >> slot & 1) != 0).Select(slot => slot.Device).Distinct();
        return _usefulMoves[dish] = [.. MovesOn(devices, mayDiscard)];
    }

    private Plan? Search(string start, int dish, Move[] moves, int limit)
    {
        var seen = new HashSet<string> { start };
        var queue = new Queue<(string Key, Move[] Path)>([(start, [])]);
        while (queue.TryDequeue(out var at))
        {
            for (int slot = 0; slot < kitchen.Slots.Count; slot++)
            {
                if (kitchen.CountsAs(Sketch.FoodAt(at.Key, slot), dish))
                    return new Plan(at.Path, Serve(at.Key, slot), slot);
            }
            if (at.Path.Length >= MaxTaps || seen.Count > limit)
                continue;
            foreach (var move in moves)
            {
                string next = After(at.Key, move).Key;
                if (seen.Add(next))
                    queue.Enqueue((next, [.. at.Path, move]));
            }
        }
        return null;
    }

    private string Serve(string key, int slot)
    {
        var sketch = new Sketch(kitchen, key);
        sketch.Clear(slot);
        sketch.Settle();
        return sketch.Key;
    }

    /// <summary>The moves up to the serving, the kitchen after it, and the slot the dish was served from.</summary>
    private sealed record Plan(Move[] Moves, string Served, int Slot);
}
