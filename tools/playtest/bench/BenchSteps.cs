using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that time the game itself. Each prints its figures as lines that <see cref="BenchVerb"/> gathers.</summary>
internal static class BenchSteps
{
    public const string FigureMark = "bench-figure";

    private const int MapFrames = 600;
    private const int Drags = 12, DragFrames = 40;

    /// <summary>The stretch of a level's play over which full collections are counted.</summary>
    private const double CollectedSeconds = 60;
    private const double WorstTripPlaySeconds = 20, TripPlaySeconds = 3;
    private const int WorstTrips = 3, EarlyTrips = 5;

    /// <summary>The frames of a dialog's opening that are timed: its shade's fade and well beyond.</summary>
    private const int DialogFrames = 60;

    /// <summary>The idle map: its median frame, and the bytes that a frame allocates.</summary>
    [Step("bench-map")]
    private static void Map(GameRun run)
    {
        run.Pacer = null;
        run.WaitUntil(() => GameMapScene.Current != null && SceneLoading.Active == null, "the map");
        MainScreenSteps.Settle(run);
        run.Step(MapFrames / 4);
        var frames = Record(run, () => run.Step(MapFrames));
        Print("map_ms", FrameRecord.Median(frames.Select(frame => frame.Milliseconds)));
        Print("alloc_bytes", frames.Average(frame => (double)frame.Bytes));

        // Back and forth across the middle of the screen, so that the map moves and never runs into its edge.
        var middle = Screen.Size / 2;
        var reach = new Vector2(Screen.Width / 5f, 0);
        frames = Record(run, () =>
        {
            for (int drag = 0; drag < Drags; drag++)
            {
                var sign = drag % 2 == 0 ? 1 : -1;
                run.Drag(middle + reach * sign, middle - reach * sign, DragFrames);
            }
        });
        Print("drag_alloc_bytes", frames.Average(frame => (double)frame.Bytes));
    }

    /// <summary>The worst frame of a trip to a level and back, dialogs included and loading screens aside: best of three.</summary>
    [Step("bench-worst")]
    private static void Worst(GameRun run, string level)
    {
        run.Pacer = null;
        double best = double.PositiveInfinity;
        for (int trip = 0; trip < WorstTrips; trip++)
            best = Math.Min(best, Record(run, () => Trip(run, level, WorstTripPlaySeconds)).Max(frame => frame.Milliseconds));
        Print("worst_frame_ms", best);
    }

    /// <summary>
    /// A level's dialog opened over the map and closed again so many times: the frames of each kind that the shade's hold
    /// makes (a whole take, another take, the held picture, none), their count, median,
    /// 90th percentile and longest, and the median as a ratio to the held frame's, which bears the same load.
    /// </summary>
    [Step("bench-dialog")]
    private static void Dialog(GameRun run, string level, int times)
    {
        run.Pacer = null;
        var frames = new List<(string Kind, double Milliseconds)>();
        for (int time = 0; time < times; time++)
        {
            var hold = NodeSearch.First("Dialogs")?.Parent?.Find("DialogMask")?.GetComponent<HoldBelow>()
                ?? throw new PlayFailure("no shade for dialogs");
            var before = (hold.Takes, hold.WholeTakes);
            var record = run.Recorder = new FrameRecord();

            // Each frame is told apart once it is drawn, at the end of the next one's logic.
            void Classify()
            {
                if (record.Count == 0 || record.Last is not { Loading: false } last)
                    return;

                var kind = hold.WholeTakes > before.WholeTakes ? "whole" : hold.Takes > before.Takes ? "take"
                    : hold.WasShownHeld ? "held" : "as_usual";
                before = (hold.Takes, hold.WholeTakes);
                frames.Add((kind, last.Milliseconds));
            }

            run.Stepped += Classify;
            try
            {
                MapSteps.Marker(run, level);
                run.Step(DialogFrames);
            }
            finally
            {
                run.Stepped -= Classify;
                run.Recorder = null;
            }

            run.Press(Key.Escape);
            run.WaitUntil(() => NodeSearch.First("DialogMask") == null, "the dialog to close");
        }

        var held = FrameRecord.Median(frames.Where(frame => frame.Kind == "held").Select(frame => frame.Milliseconds));
        foreach (var group in frames.GroupBy(frame => frame.Kind).OrderBy(group => group.Key))
        {
            var sorted = group.Select(frame => frame.Milliseconds).Order().ToList();
            var median = FrameRecord.Median(sorted);
            Print($"dialog_{group.Key}_frames", sorted.Count);
            Print($"dialog_{group.Key}_ms", median);
            Print($"dialog_{group.Key}_p90_ms", sorted[sorted.Count * 9 / 10]);
            Print($"dialog_{group.Key}_max_ms", sorted[^1]);
            if (group.Key != "held" && held > 0)
                Print($"dialog_{group.Key}_to_held", median / held);
        }
    }

    /// <summary>The resident memory after so many trips to a level and back, and after the first five.</summary>
    [Step("bench-trips")]
    private static void Trips(GameRun run, string level, int trips)
    {
        run.Pacer = null;
        for (int trip = 1; trip <= trips; trip++)
        {
            Trip(run, level, TripPlaySeconds);
            if (trip == EarlyTrips)
                Print("memory_5_mb", ResidentMegabytes());
        }

        double resident = ResidentMegabytes();
        Print("memory_mb", resident);

        // Where it goes, so that the next cut can be aimed: the managed heap, pictures in memory and as textures (a
        // software driver keeps those in the process too), the graphics context's own cache, Skia's glyph cache, what
        // the native heap holds in all, and the rest (code, the runtime, drivers, sound).
        double managed = Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes);
        long cached = 0;
        SceneDrawing.Gpu?.GetResourceCacheUsage(out _, out cached);
        double pictures = Megabytes(RasterCache.HeldBytes(asTextures: false));
        double textures = Megabytes(RasterCache.HeldBytes(asTextures: true));
        double glyphs = Megabytes(SkiaSharp.SKGraphics.GetFontCacheUsed());
        Print("memory_managed_mb", managed);
        Print("memory_pictures_mb", pictures);
        Print("memory_textures_mb", textures);
        Print("memory_gpu_cache_mb", Megabytes(cached));
        Print("memory_glyphs_mb", glyphs);
        Print("memory_glyph_strikes", SkiaSharp.SKGraphics.GetFontCacheCountUsed());
        double native = Megabytes(NativeHeap.BytesInUse());
        Print("memory_native_heap_mb", native);

        // What the graphics driver, text shaping, parsed pictures and the libraries allocate for themselves.
        Print("memory_native_unattributed_mb", native - pictures - textures - Megabytes(cached) - glyphs);
        Print("memory_rest_mb", resident - managed - native);

        // The rest by what is mapped: what is anonymous beyond both heaps is stacks, the runtime's own and the free
        // blocks that the native heap keeps.
        if (ResidentMaps.OfThisProcess() is not { } maps)
            return;
        Print("memory_driver_mb", maps.DriverMegabytes);
        Print("memory_libraries_mb", maps.LibrariesMegabytes);
        Print("memory_assemblies_mb", maps.AssembliesMegabytes);
        Print("memory_compiled_code_mb", maps.CompiledCodeMegabytes);
        Print("memory_anonymous_rest_mb", maps.AnonymousMegabytes - managed - native);

        // Of that rest, the free blocks that the native heap keeps resident among its live ones and at its top: its
        // mappings' resident size less the blocks it has handed out. A block counts whole whether its pages are resident
        // or not: one handed out from pages that a trim gave back is not until it is written to, so after a trim, with
        // little room left free, the figure can read below zero.
        Print("memory_native_kept_free_mb", maps.HeapMegabytes - Megabytes(NativeHeap.BytesInUseInHeaps()));
        Print("memory_other_maps_mb", maps.OtherMegabytes);
    }

    /// <summary>The level played by the bot to its end: the median frame, and the median of its logic alone.</summary>
    [Step("bench-level")]
    private static void Level(GameRun run, string level)
    {
        run.Pacer = null;
        LevelSteps.Level(run, level, []);
        var frames = Record(run, () => new Bot(run).Play());
        Print("level_ms", FrameRecord.Median(frames.Select(frame => frame.Milliseconds)));
        Print("logic_ms", FrameRecord.Median(frames.Select(frame => frame.LogicMilliseconds)));
        Print("level_alloc_bytes", FrameRecord.Median(frames.Select(frame => (double)frame.Bytes)));
        Print("level_alloc_max_bytes", frames.Max(frame => frame.Bytes));
        var collected = frames.Take((int)(CollectedSeconds / GameRun.FrameSeconds)).ToList();
        Print("gen2_collections", collected[^1].FullCollections - collected[0].FullCollections);
    }

    private static List<FrameRecord.Frame> Record(GameRun run, Action play)
    {
        var record = run.Recorder = new FrameRecord();
        try
        {
            play();
        }
        finally
        {
            run.Recorder = null;
        }

        return [.. record.Played];
    }

    /// <summary>From the map, by its marker and dialog, into the level; a while of play; and back by the pause dialog.</summary>
    private static void Trip(GameRun run, string level, double playSeconds)
    {
        // Each quit costs a heart; the hearts are filled as the refill in the heart dialog fills them.
        GUserData.Instance.SetConfigValueIntP1(PlayerValue.Stamina, GUserData.Instance.MaxThewValue);
        MapSteps.Marker(run, level);
        run.Tap("BtnGroup/btn_play");
        run.WaitFor("fight_ui");
        new Bot(run) { StopAfter = playSeconds }.Play();
        run.Tap("btn_pause");
        run.Tap("popup_pause/Bg/btn_quit");
        run.WaitUntil(() => NodeSearch.First("popup_quit/Bg/btn_quit") != null || NodeSearch.First("popup_goldenticket_warn/Bg/btn_exit") != null,
            "the question whether to quit");
        run.Tap(NodeSearch.First("popup_quit/Bg/btn_quit") ?? NodeSearch.First("popup_goldenticket_warn/Bg/btn_exit")!);
        run.WaitFor("MapMainUI");
        MainScreenSteps.Settle(run);
    }

    private static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Megabytes(Environment.WorkingSet);
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    private static void Print(string figure, double value) => Console.WriteLine($"{FigureMark} {figure} {Math.Round(value, 3)}");
}
