/*
 * Predicts what taps do to a kitchen by applying recipes, merges and scripts to an array of slot
 * contents. A sketch starts empty, from a key, or through Foresee from the running game; Tap then
 * applies one tap, and Settle lets the devices that work by themselves react. Food is written
 * through Put, which keeps Touched and the write count up to date, and Settle relies on that count
 * to know when to stop. Key turns the cells into text, so that Planner can compare states and go
 * on from one of them.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// The contents of a kitchen's slots with time left out: whatever starts cooking is done at once, and nothing burns.
/// The bot tries taps on copies of it to see where they lead.
/// </summary>
internal sealed partial class Sketch
{
    /// <summary>
    /// Each slot takes three neighbouring cells, so slot 2 has its food in cell 6, its units in 7
    /// and its ready flag in 8.
    /// </summary>
    private const int Fields = 3, FoodField = 0, UnitsField = 1, ReadyField = 2;
    private const int MaxSettleRounds = 12;

    private readonly KitchenModel _kitchen;
    private readonly char[] _cells;
    private int _writes;

    public Sketch(KitchenModel kitchen, string? key = null)
    {
        this._kitchen = kitchen;
        _cells = key?.ToCharArray() ?? new char[kitchen.Slots.Count * Fields];
    }

    /// <summary>The contents as text, to compare and to make a copy from.</summary>
    public string Key => new(_cells);

    /// <summary>A bit for each slot that has been written to.</summary>
    public ulong Touched { get; private set; }

    public static int FoodAt(string key, int slot) => key[slot * Fields + FoodField];

    /// <summary>The running kitchen as it will be once everything on the stove is done, and the slots that are not there yet.</summary>
    public static (string Key, ulong Pending) Foresee(KitchenModel kitchen, Zo_FightDataManager rules)
    {
        var sketch = new Sketch(kitchen);
        var tools = rules.AllTools.ToList();
        var cooking = new List<int>();
        foreach (var (slot, tool) in tools.Index())
        {
            if (tool.m_Food is not { IsGone: false } food)
                continue;
            sketch.Put(slot, food.Id, food.Units);
            sketch._cells[slot * Fields + ReadyField] = (char)(tool.Status == Zo_DeviceTool_Status.Ready ? 1 : 0);
            if (tool.Status == Zo_DeviceTool_Status.Cooking1)
                cooking.Add(slot);
        }

        // The Puts above touched each filled slot. Starting again with only the cooking ones lets
        // the mask collect, from here on, the slots that finishing and settling change.
        sketch.Touched = cooking.Aggregate(0UL, (mask, slot) => mask | 1UL << slot);
        foreach (int slot in cooking)
        {
            if (tools[slot].m_Food!.Recipe is { } recipe)
                sketch.Cook(slot, recipe);
        }
        foreach (var run in rules.ScriptRuns.Where(run => run is { IsDone: false, CurrentAct.EnableUpdate: true }))
            sketch.Resume(run.CurrentAct!.cfg!, tools.IndexOf(run.Tool));
        sketch.Settle();
        return (sketch.Key, sketch.Touched);
    }

    public void Clear(int slot) => Put(slot, 0, 0);

    /// <summary>A tap on a slot whose food nobody is waiting for.</summary>
    public bool Tap(int slot, bool passedOn = false)
    {
        if (TapSlot(slot))
            return true;
        // The tapped slot did nothing, so the tap looks further: to a device linked by touch, else
        // with p11 at 1 to the other slots of this device, and last to device p13. A tap that was
        // passed on is not passed on again, which keeps two linked devices from calling each other
        // endlessly.
        var device = _kitchen.Devices[_kitchen.Slots[slot].Device];
        int link = passedOn ? 0 : _kitchen.Tables.m_VisualConfig?.GetVisualDeviceTouchLink(device.Row.id) ?? 0;
        if (link <= 0 && device.Row.p11 == 1 && device.SlotsByOrder.Any(other => other != slot && TapSlot(other)))
            return true;
        link = link > 0 ? link : device.Row.p13;
        if (link > 0 && !passedOn)
            _ = _kitchen.SlotsOf(link).Any(linked => Tap(linked, passedOn: true));
        return link > 0;
    }

    /// <summary>Lets the automatic devices and scripts work until they have nothing left to do.</summary>
    public void Settle()
    {
        // A round without a write means that nothing is left to do; the cap is for devices and
        // scripts that keep changing slots.
        for (int round = 0, before = -1; before != _writes && round < MaxSettleRounds; round++)
        {
            before = _writes;
            foreach (var device in _kitchen.Devices.Values)
            {
                if (device.IsScripted || !(device.Row.CooksAlways || (device.Row.CooksUntilFull && HasRoom(device.Row.m1, false))))
                    continue;
                foreach (int slot in device.Slots.Where(slot => Food(slot) == 0))
                    device.Row.CreateFoodList?.Exists(food => Make(food, slot) >= 0);
            }
            foreach (var trigger in _kitchen.Tables.m_VisualConfig?.ListAuto ?? [])
            {
                foreach (int slot in _kitchen.SlotsOf(trigger.p1))
                    Start(trigger, slot);
            }
        }
    }

    private int Food(int slot) => _cells[slot * Fields + FoodField];

    private int Units(int slot) => _cells[slot * Fields + UnitsField];

    private void Put(int slot, int food, int units = 1)
    {
        (_cells[slot * Fields + FoodField], _cells[slot * Fields + UnitsField]) = ((char)food, (char)units);
        if (food == 0)
            _cells[slot * Fields + ReadyField] = (char)0;
        Touched |= 1UL << slot;
        _writes++;
    }

    /// <summary>
    /// Only a stackable food with more units than asked for loses units: 3 less 1 leaves 2.
    /// Otherwise the slot is emptied, as when 3 are taken from 3.
    /// </summary>
    private void Take(int slot, int units = 1)
    {
        if (Food(slot) == 0)
            return;
        if (_kitchen.StackLimit(Food(slot)) > 0 && units < Units(slot))
            Put(slot, Food(slot), Units(slot) - units);
        else
            Clear(slot);
    }

    private int Limit(int food, bool scripted) => Math.Max(_kitchen.StackLimit(food), scripted ? _kitchen.ScriptedStackLimit(food) : 0);

    private bool HasRoom(int device, bool scripted) =>
        _kitchen.SlotsOf(device).Any(slot => Food(slot) == 0 ? _kitchen.Slots[slot].Holds : Units(slot) < Limit(Food(slot), scripted));

    /// <summary>
    /// Example for 3 units and an empty slot: with a limit of 5 the slot gets 1 and then, in the
    /// second test, the other 2. With a limit of 1 that test fails, and the rest go one by one to
    /// further slots. Units above a stack's limit are dropped.
    /// </summary>
    private void Add(int device, int food, int count)
    {
        foreach (int slot in _kitchen.SlotsOf(device))
        {
            if (Food(slot) == 0)
            {
                Put(slot, food);
                if (--count <= 0)
                    return;
            }
            if (Food(slot) == food && Units(slot) < Limit(food, true))
            {
                Put(slot, food, Math.Min(Limit(food, true), Units(slot) + count));
                return;
            }
        }
    }

    private bool TapSlot(int slot)
    {
        var device = _kitchen.Devices[_kitchen.Slots[slot].Device];
        // Count rather than Any, because each touch trigger of the device has to run, not just the
        // first that starts.
        if (device.IsScripted
            && _kitchen.Tables.m_VisualConfig!.ListTouch.Count(trigger => trigger.p1 == device.Row.id && Start(trigger, slot)) > 0)
            return true;
        return (Food(slot) > 0 && MoveOn(slot))
            || (device.Row.IsManual && device.Row.CreateFoodList?.Exists(food => Make(food, slot) >= 0) == true);
    }

    /// <summary>
    /// A merge comes first, then a place on another device, then recipes that need no device; each
    /// is tried only while the target is still -1.
    /// </summary>
    private bool MoveOn(int slot)
    {
        int food = Food(slot), target = Merge(food);
        if (target < 0)
            target = Place(food, slot, except: _kitchen.Slots[slot].Device);
        foreach (var recipe in _kitchen.Recipes[food].Where(recipe => recipe.did <= 0))
            target = target < 0 ? Make(recipe.fr, slot) : target;
        // A target equal to the slot means that the new food already lies there, so taking it
        // would remove the result.
        if (target >= 0 && target != slot)
            Take(slot);
        return target >= 0;
    }

    // Make, Merge and Place return the slot that took the food, or -1.
    private int Make(int food, int tapped) => Place(food, tapped, except: 0) is >= 0 and var slot ? slot : Merge(food);

    private int Merge(int food)
    {
        if (_kitchen.Tables.GetFoodMergeCfgById(food) is not { } rules)
            return -1;
        foreach (int slot in _kitchen.SlotsByOrder)
        {
            if (Food(slot) > 0 && rules.Find(rule => rule.Id2 == Food(slot)) is { } merge)
            {
                Put(slot, merge.TargetId);
                return slot;
            }
        }
        return -1;
    }

    private int Place(int food, int tapped, int except)
    {
        (int Slot, CF5? Recipe) best = (-1, null);
        foreach (var recipe in _kitchen.Recipes[food].Where(recipe => recipe.did != except))
        {
            foreach (int slot in _kitchen.SlotsOf(recipe.did))
            {
                bool fits = Food(slot) == 0 || (recipe.IsBatch && Food(slot) == recipe.fr && Units(slot) < Limit(recipe.fr, false));
                // The tapped slot wins if it fits, and otherwise the slot with the lowest order.
                // Of free slots with orders 3 and 1 the second is taken, unless the first was
                // tapped.
                if (fits && best.Slot != tapped
                    && (best.Slot < 0 || slot == tapped || _kitchen.Slots[slot].Order < _kitchen.Slots[best.Slot].Order))
                    best = (slot, recipe);
            }
        }
        if (best.Recipe is { IsBatch: true } batch)
            Add(batch.did, batch.fr, batch.frc);
        else if (best.Recipe != null)
            Cook(best.Slot, best.Recipe);
        return best.Slot;
    }

    private void Cook(int slot, CF5 recipe)
    {
        // Without a target device, or with the same one, the product replaces the food in this
        // slot. Otherwise the slot is emptied and at least one unit is sent to device td.
        if (recipe.td <= 0 || recipe.td == recipe.did)
        {
            Put(slot, recipe.fr);
            return;
        }
        Clear(slot);
        Add(recipe.td, recipe.fr, Math.Max(recipe.frc, 1));
    }
}
