using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// A player who does anything at random: taps what can be tapped, taps and drags anywhere, presses keys, waits, leaves
/// the game in the background, moves the clock on across days, weeks, months and years, restarts and kills the game.
/// </summary>
/// <param name="movesBefore">The moves made in earlier lives, so that a move's number counts from the first life.</param>
internal sealed partial class Monkey(GameRun run, Random chance, IEnumerable<string> screensSeen, int movesBefore)
{
    private const int MovesRemembered = 12;
    private const int FramesPerLook = 60;

    private static readonly Key[] _keys = [Key.Escape, Key.Escape, Key.Escape, Key.Enter, Key.Backspace, Key.Left, Key.Right, Key.Up, Key.Down];

    private readonly Queue<string> _lastMoves = [];

    public enum Ending
    {
        Done,
        Restart,
    }

    public int Moves { get; private set; }

    public HashSet<string> Screens { get; } = [.. screensSeen];

    public IEnumerable<string> LastMoves => _lastMoves;

    /// <summary>Makes so many moves, or fewer when a move ends this life of the game.</summary>
    public Ending Play(int moves)
    {
        Watch();
        while (Moves < moves)
        {
            Moves++;
            var before = run.Clock.UtcNow;
            var (ending, away) = Move();
            if (ending == Ending.Restart || App.IsQuitRequested)
                return Ending.Restart;
            Watch(run.Clock.UtcNow - before - away);
        }

        return Ending.Done;
    }

    /// <summary>One random move; returns whether it ends this life, and how long the game was away or skipped ahead.</summary>
    private (Ending Ending, TimeSpan Away) Move()
    {
        int roll = chance.Next(1000);
        if (roll < 500)
            TapControl();
        else if (roll < 600)
            ClickAnywhere();
        else if (roll < 680)
            DragAnywhere();
        else if (roll < 740)
            Press(_keys[chance.Next(_keys.Length)]);
        else if (roll < 745)
            Type();
        else if (roll < 900)
            Wait(chance.NextDouble() < 0.96 ? 0.1 + 2 * chance.NextDouble() : 10 + 50 * chance.NextDouble());
        else if (roll < 960)
            return (Ending.Done, JumpClock());
        else if (roll < 985)
            return (Ending.Done, Minimise());
        else if (roll < 994)
            return Restart();
        else
            return Kill();
        return (Ending.Done, TimeSpan.Zero);
    }

    private void TapControl()
    {
        // Tried in a random order, the first control that a press reaches is as random as any, and found sooner.
        var controls = Controls();
        chance.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(controls));
        var node = controls.Find(control => NodeSearch.OpenPoint(control) != null);
        if (node == null)
        {
            ClickAnywhere();
            return;
        }

        var point = NodeSearch.OpenPoint(node)!.Value;
        int roll = chance.Next(10);
        if (roll < 8)
        {
            Note($"tap {node.Path} at {Pixel(point)}");
            run.Click(point);
        }
        else if (roll < 9)
        {
            Note($"doubletap {node.Path} at {Pixel(point)}");
            run.Click(point);
            run.Step(3);
            run.Click(point);
        }
        else
        {
            double seconds = 0.3 + chance.NextDouble() * 1.5;
            Note($"hold {node.Path} at {Pixel(point)} for {seconds:0.0} s");
            run.Drag(point, point, (int)(seconds / GameRun.FrameSeconds));
        }

        Wait(0.05 + chance.NextDouble() * 0.6, note: false);
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"click {Pixel(point)}");
        run.Click(point);
        Wait(0.05 + chance.NextDouble() * 0.4, note: false);
    }

    private void DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        int frames = 4 + chance.Next(40);
        Note($"drag {Pixel(from)} {Pixel(to)} in {frames} frames");
        run.Drag(from, to, frames);
        Wait(0.1 + chance.NextDouble() * 0.5, note: false);
    }

    private void Press(Key key)
    {
        Note($"key {key}");
        run.Press(key);
        Wait(0.1 + chance.NextDouble() * 0.4, note: false);
    }

    private void Type()
    {
        string text = chance.Next(3) switch { 0 => "ABC123", 1 => "ladle lane", _ => "汤勺" };
        Note($"type {text}");
        Input.FeedText(text);
        run.Step(2);
    }

    /// <summary>Sleeps, looking for a control after every second of it but the last, which the look after the move covers.</summary>
    private void Wait(double seconds, bool note = true)
    {
        if (note)
            Note($"sleep {seconds:0.00}");
        for (int left = (int)Math.Round(seconds / GameRun.FrameSeconds); left > 0; left -= FramesPerLook)
        {
            int frames = Math.Min(left, FramesPerLook);
            run.Step(frames);
            if (left > FramesPerLook)
                WatchControls(frames * GameRun.FrameSeconds);
        }
    }

    /// <summary>Moves the clock on by a few hours or just past the next midnight, Monday, first of the month or new year.</summary>
    private TimeSpan JumpClock()
    {
        var now = run.Clock.UtcNow;
        // Rarer the longer, so that a long run spans years, not decades.
        var target = chance.Next(20) switch
        {
            < 8 => now.AddHours(0.05 + 6 * chance.NextDouble()),
            < 14 => now.Date.AddDays(1),
            < 17 => now.Date.AddDays(((int)DayOfWeek.Monday - (int)now.DayOfWeek + 7) % 7 is 0 ? 7 : ((int)DayOfWeek.Monday - (int)now.DayOfWeek + 7) % 7),
            < 19 => new DateTime(now.Year, now.Month, 1).AddMonths(1),
            _ => new DateTime(now.Year + 1, 1, 1),
        };
        var by = target - now + TimeSpan.FromSeconds(chance.Next(1, 600));
        Note($"clock +{by.TotalHours:0.00} (to {now + by:yyyy-MM-dd HH:mm})");
        run.StepBy(by.TotalSeconds);
        run.Step(2);
        return by;
    }

    private TimeSpan Minimise()
    {
        var away = TimeSpan.FromSeconds(1 + chance.Next(900));
        Note($"minimise {away.TotalSeconds:0}");
        App.NotifyFocused(false);
        App.NotifyPaused(true);
        run.StepBy(away.TotalSeconds);
        App.NotifyPaused(false);
        App.NotifyFocused(true);
        run.Step();
        return away;
    }

    /// <summary>Closes the game in good order; it comes back at once, a few hours later or past midnight.</summary>
    private (Ending, TimeSpan) Restart()
    {
        var now = run.Clock.UtcNow;
        var away = chance.Next(3) switch
        {
            0 => TimeSpan.Zero,
            1 => TimeSpan.FromHours(chance.NextDouble() * 8),
            _ => now.Date.AddDays(1) - now + TimeSpan.FromMinutes(1),
        };
        Note($"restart {away.TotalHours:0.00}");
        App.NotifyQuitting();
        run.Clock.Shift(away);
        return (Ending.Restart, TimeSpan.Zero);
    }

    private (Ending, TimeSpan) Kill()
    {
        Note("kill");
        return (Ending.Restart, TimeSpan.Zero);
    }

    private Vector2 AnyPoint() => new(chance.NextSingle() * Screen.Width, chance.NextSingle() * Screen.Height);

    private static string Pixel(Vector2 point) => $"{point.X:0} {Screen.Height - point.Y:0}";

    private void Note(string move)
    {
        _lastMoves.Enqueue($"{movesBefore + Moves}: {move}");
        if (_lastMoves.Count > MovesRemembered)
            _lastMoves.Dequeue();
    }
}
