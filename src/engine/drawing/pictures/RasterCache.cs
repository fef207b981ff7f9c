using System.Collections.Concurrent;
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Hands out each picture's image at the scale it is drawn at, and drops the longest unused beyond a budget.</summary>
internal static class RasterCache
{
    private const long Budget = 256 << 20;
    private const float LongestSide = 4096;

    /// <summary>A large image may be stretched this much before the next size is made, so that a bump or a zoom costs nothing.</summary>
    private const float LargeTolerance = 1.2f;

    /// <summary>An image not drawn for about so long goes, whatever the budget: the screen that drew it is most likely gone.</summary>
    private const int IdleSeconds = 60;

    private const float SmallTolerance = 1.02f;

    /// <summary>The largest scale a smooth picture is made at, however much it is stretched: its design size.</summary>
    private const float SmoothScale = 1;
    private const float SmallArea = 256 * 256;

    /// <summary>
    /// An image of at most this many bytes is not let go for being drawn only behind a loading screen, or for being made at
    /// a scale its picture was not then drawn at: an animation's steps, which come back within seconds.
    /// </summary>
    private const long SmallImageBytes = (long)SmallArea * 4;

    /// <summary>Steps of the square root of two between the display's scale and the smallest or largest image made.</summary>
    private const int Steps = 6;

    /// <summary>Images readied behind a loading screen that are moved to the graphics card in one frame, so that it still animates.</summary>
    private const long UploadsPerFrame = 8 << 20;

    /// <summary>The screens whose pictures are remembered for their return: a level's kitchen, the map, and the like.</summary>
    private const int RememberedScreens = 4;

    /// <summary>Rasters a screen may hold before its list grows; reserved, so that a picture first drawn in play grows nothing.</summary>
    private const int RasterRoom = 1024;

    private static readonly List<Raster> _all = new(RasterRoom);

    /// <summary>
    /// Blank rasters made at the start and as each loading screen goes, which pictures take as they are first drawn at a
    /// scale in play: an order bubble that pops up takes a few at each step of its growth.
    /// </summary>
    private const int SpareRasters = 512;

    /// <summary>A picture's room for its images, made with its first: a step for every scale it is commonly drawn at.</summary>
    private const int ScalesPerPicture = 8;

    private static readonly Stack<Raster> _spare = Reserve(new(SpareRasters));

    /// <summary>
    /// Images moved to the graphics card in one frame of play as they are first drawn. Each move makes a handle of its own,
    /// so an order bubble that pops up, a dozen new images at each step of its growth, moves them over a few frames; one
    /// left in memory meanwhile is drawn from there, to the same pixels.
    /// </summary>
    private const int MovesPerFrame = 2;

    private static int _moved;

    /// <summary>Each screen's pictures at the scales it drew them on its last visit, the screen left last at the end.</summary>
    private static readonly List<(string Screen, List<(Picture Picture, float Scale)> Pictures)> _screens = [];

    /// <summary>The pictures of windows closed in the last frames, and the frame each closed in.</summary>
    private static readonly List<(Picture Picture, long ClosedAt)> _closed = new(ClosedRoom);

    /// <summary>How many closed windows' pictures are noted between two drops; past it, a closed window's images stay as they would have.</summary>
    private const int ClosedRoom = 64;

    /// <summary>Images of a closed window that were let go, at the scales the current screen showed them at: it is to get them back on its return.</summary>
    private static readonly List<(Picture Picture, float Scale)> _shownClosed = [];

    /// <summary>The images of the coming screen that are still to be made or moved to the graphics card.</summary>
    private static readonly List<Raster> _readying = [];

    private static string _screen = "";

    /// <summary>The frame since which the current screen has been shown, and the one at which the change to it began, or -1.</summary>
    private static long _shownAt, _changedAt = -1;
    private static readonly ConcurrentQueue<string> _errors = new();
    private static long _bytes;
    private static long _frame;

    /// <summary>Dropped images' textures, which the graphics context keeps for reuse unless told otherwise.</summary>
    private static long _droppedTextureBytes;

    /// <summary>Pictures asked for ahead in this frame, and in the last, that were not yet made or not on the graphics card.</summary>
    private static int _aheadMissing, _aheadMissed;

    /// <summary>Whether the coming screen is built, its view where it will be shown.</summary>
    private static bool _isBuilt;

    /// <summary>Whether pictures are rasterised as soon as they load. On with a window; without one most are never drawn.</summary>
    public static bool Prefetches { get; set; }

    /// <summary>Screen pixels to a design pixel, in steps so that dragging the window's edge does not redo every picture.</summary>
    private static float DisplayScale => MathF.Max(1, MathF.Ceiling(MathF.Min(Screen.Width / 1440f, Screen.Height / 720f) * 6 - 0.01f)) / 6;

    /// <summary>The bytes of the finished images held, either in the process's own memory or as the graphics card's textures.</summary>
    public static long HeldBytes(bool asTextures)
    {
        long held = 0;
        foreach (var raster in _all)
        {
            if (raster is { IsDone: true, Image: { } image } && image.IsTextureBacked == asTextures)
                held += raster.Bytes;
        }

        return held;
    }

    /// <summary>
    /// Whether a loading screen is up. What is drawn meanwhile is its own or the screens' it hides, and no screen remembers
    /// it: the loading screen picks its pictures anew each time, and the screens drew theirs while shown.
    /// </summary>
    public static bool IsCovered
    {
        get => _isCovered;
        set
        {
            if (value == _isCovered)
                return;

            _isCovered = value;
            if (value)
                _coveredAt = _frame;
            else
                _uncoveredAt = _frame;
        }
    }

    private static bool _isCovered;

    /// <summary>The frame the last loading screen went up in, and the one it went in, until what only it drew is let go; else -1.</summary>
    private static long _coveredAt, _uncoveredAt = -1;

    /// <summary>Frames drawn without the loading screen before what only it drew goes: by then the screen shown has drawn all it shows.</summary>
    private const int UncoveredFrames = 2;

    /// <summary>
    /// Whether the coming screen's pictures that were remembered, and those near its view, are all made, and on the
    /// graphics card when there is one.
    /// </summary>
    public static bool IsReady => _readying.Count == 0 && _aheadMissed == 0;

    /// <summary>The coming screen is built and its view in place: from now on what lies near the view is made first.</summary>
    public static void ScreenBuilt() => _isBuilt = _changedAt >= 0;

    /// <summary>Makes a loaded picture ahead, at the scale it was last drawn at if it has been.</summary>
    public static void Prefetch(Picture picture)
    {
        if (Prefetches && _bytes < Budget * 3 / 4)
            Ahead(Find(picture, picture.DrawnScale > 0 ? picture.DrawnScale : Bucket(picture, DisplayScale)));
    }

    /// <summary>
    /// Begins a change of screen, once the loading screen hides the one being left. What that one drew is remembered; the
    /// coming screen's pictures from its last visit are made again and moved to the graphics card behind the loading screen.
    /// </summary>
    public static void ChangeScreen(string screen)
    {
        if (!Prefetches)
            return;

        List<(Picture, float)> drawn = [.. _shownClosed];
        _shownClosed.Clear();
        _closed.Clear();
        foreach (var raster in _all)
        {
            if (raster.LastShown >= _shownAt && IsResting(raster))
                drawn.Add((raster.Picture, raster.Scale));
        }

        _screens.RemoveAll(known => known.Screen == _screen);
        _screens.Add((_screen, drawn));
        if (_screens.Count > RememberedScreens)
            _screens.RemoveAt(0);

        _screen = screen;
        _changedAt = _frame;
        _isBuilt = false;
        _readying.Clear();
        var index = _screens.FindIndex(known => known.Screen == screen);
        if (index < 0)
            return;

        foreach (var (picture, scale) in _screens[index].Pictures)
        {
            // Drawn before, so no other scale drawn first takes it for a guess.
            var raster = Ahead(Find(picture, scale));
            raster.LastDrawn = Math.Max(raster.LastDrawn, _changedAt);
            _readying.Add(raster);
        }
    }

    /// <summary>
    /// Whether an image shown on this visit is one its picture rests at: the last it was shown at, or the largest. The
    /// smaller steps a window popped in at, or an animation passed through, are not made again for the screen's return:
    /// those frames draw the larger image scaled meanwhile, while the small steps are made.
    /// </summary>
    private static bool IsResting(Raster raster)
    {
        foreach (var other in raster.Picture.Rasters)
        {
            if (other != raster && other.LastShown >= _shownAt && other.LastShown > raster.LastShown && other.Scale > raster.Scale)
                return false;
        }

        return true;
    }

    /// <summary>
    /// A window that lay over the screen has closed. Its large images go a few frames later unless something draws them
    /// meanwhile: a window the game opens now and then (an advert over the map) would otherwise hold them for a minute.
    /// The screen still gets them back on its return, made behind the loading screen, as it would have had them stayed.
    /// Small ones stay, as they do when a loading screen goes.
    /// </summary>
    public static void WindowClosed(Picture picture)
    {
        if (Prefetches && _closed.Count < ClosedRoom)
            _closed.Add((picture, _frame));
    }

    private static void DropClosed()
    {
        for (var i = _closed.Count - 1; i >= 0; i--)
        {
            var (picture, closedAt) = _closed[i];
            if (_frame < closedAt + UncoveredFrames)
                continue;

            _closed.RemoveAt(i);
            var rasters = picture.Rasters;
            for (var j = rasters.Count - 1; j >= 0; j--)
            {
                if (rasters[j] is not { IsDone: true } raster || raster.LastUse > closedAt || raster.Bytes <= SmallImageBytes ||
                    _readying.Contains(raster))
                    continue;

                if (!IsChanging && raster.LastShown >= _shownAt && IsResting(raster))
                    _shownClosed.Add((picture, raster.Scale));
                Drop(_all.IndexOf(raster), raster);
            }
        }
    }

    /// <summary>Whether a change of screen is under way: from its start behind the loading screen until the screen is shown.</summary>
    public static bool IsChanging => _changedAt >= 0;

    /// <summary>
    /// Asks, in a frame behind the loading screen, for a picture of the coming screen that is out of sight but near: it is
    /// made first among those made ahead, at the scale it will be drawn at, and moved to the graphics card, and the
    /// loading screen waits for it, so that what a drag brings into view draws without being made or uploaded first.
    /// Asked again each frame, so that only what is near the view as the loading screen goes is waited for.
    /// </summary>
    public static void ReadyAhead(Picture picture, float scale)
    {
        if (!Prefetches || !IsChanging)
            return;

        var raster = Find(picture, Bucket(picture, scale));
        if (raster.PrefetchedAt < _changedAt)
            Ahead(raster);

        raster.PrefetchedAt = _frame;
        if (raster.IsDone && (SceneDrawing.Gpu is null || raster.Image is not { IsTextureBacked: false }))
            return;

        _aheadMissing++;
        if (!raster.IsDone && !raster.IsUrgent && _isBuilt)
        {
            raster.IsUrgent = true;
            RasterWorkers.Add(raster);
        }
        else if (raster.IsDone && !_readying.Contains(raster))
        {
            _readying.Add(raster);
        }
    }

    /// <summary>
    /// Ends a change of screen shortly before the loading screen goes: lets go of the images that neither it, nor the screen now shown,
    /// drew in the last frames, and that were not made ahead for the screen since the change began. Small images that the
    /// coming screen drew behind the loading screen stay: they are the steps of its animations (a splash that grows as it
    /// fades), which come back in a few seconds and would otherwise be made and uploaded again in front of the player.
    /// </summary>
    public static void ScreenShown()
    {
        Reserve(_spare);
        if (_changedAt < 0)
            return;

        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i] is { IsDone: true } raster && raster.LastUse < _frame - 2 && raster.PrefetchedAt < _changedAt &&
                !(raster.LastUse >= _changedAt && raster.Bytes <= SmallImageBytes))
                Drop(i, raster);
        }

        _shownAt = _frame;
        _changedAt = -1;

        // What the screen left drew into, and the graphics context kept for reuse.
        SceneDrawing.Gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>The finished image for a scale. Unless told to wait, makes do with another scale, or with none, until that one is ready.</summary>
    /// <param name="gpu">The graphics card that draws it, which then keeps the only copy.</param>
    /// <param name="isFinal">False when another scale stands in for the one wanted, or nothing does.</param>
    /// <param name="waitIfNone">Waits for it only when the picture has no finished image at any scale to stand in.</param>
    public static Raster? Get(Picture picture, float scale, bool wait, GRContext? gpu, out bool isFinal, bool waitIfNone = false)
    {
        var raster = Find(picture, Bucket(picture, scale));
        if (wait || (waitIfNone && !picture.Rasters.Exists(made => made.IsDone)))
            raster.Complete();

        isFinal = raster.IsDone;
        if (raster.IsDone)
        {
            Drawn(raster);
            return ImageFor(raster, gpu);
        }

        if (!raster.IsUrgent)
        {
            raster.IsUrgent = true;
            RasterWorkers.Add(raster);
        }

        Raster? best = null;
        foreach (var other in picture.Rasters)
        {
            if (other.IsDone && other.Scale > (best?.Scale ?? 0))
                best = other;
        }

        if (best is null)
            return null;

        best.LastUse = _frame;
        return ImageFor(best, gpu);
    }

    /// <summary>Keeps images in use that a cached layer drew, and would draw again were it to change.</summary>
    public static void Touch(List<Raster> rasters)
    {
        foreach (var raster in rasters)
        {
            raster.LastUse = raster.LastDrawn = _frame;
            if (!IsCovered)
                raster.LastShown = _frame;
        }
    }

    /// <summary>Lets go of the images in the graphics card's memory, before its context goes; they are made again if wanted.</summary>
    public static void DropTextures()
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i] is { IsDone: true, Image.IsTextureBacked: true } raster)
                Drop(i, raster);
        }
    }

    /// <summary>Safe on any thread; the message is logged at the end of the frame.</summary>
    public static void Report(string error) => _errors.Enqueue(error);

    /// <param name="isRehearsal">
    /// For the first of two draws of one step (a screenshot draws a rehearsal that sets the missing pictures going): it
    /// leaves the count of pictures asked for ahead to the draw proper. The logic asks once a step, so a second count
    /// would find none and take the coming screen for ready.
    /// </param>
    public static void EndFrame(bool isRehearsal = false)
    {
        while (_errors.TryDequeue(out var error))
            Log.Error(error);

        if (_bytes > Budget)
            Evict();
        else if (_frame % Math.Max(1, App.TargetFrameRate) == 0)
            DropIdle();

        if (_readying.Count > 0)
            Ready(SceneDrawing.Gpu);

        if (_uncoveredAt >= 0 && _frame >= _uncoveredAt + UncoveredFrames)
            DropCovering();

        if (_closed.Count > 0)
            DropClosed();

        if (!isRehearsal)
        {
            _aheadMissed = _aheadMissing;
            _aheadMissing = 0;
        }

        if (_droppedTextureBytes > 0)
        {
            if (SceneDrawing.Gpu is { } gpu)
                TextureRelease.Free(new GpuTextures(gpu), _droppedTextureBytes);
            _droppedTextureBytes = 0;
        }

        _frame++;
        _moved = 0;
    }

    private static Stack<Raster> Reserve(Stack<Raster> spare)
    {
        while (spare.Count < SpareRasters)
            spare.Push(new Raster());
        return spare;
    }

    private static Raster Ahead(Raster raster)
    {
        raster.PrefetchedAt = _frame;
        if (!raster.IsDone)
            RasterWorkers.Add(raster);

        return raster;
    }

    /// <summary>Moves the coming screen's finished images to the graphics card, as many as a frame takes.</summary>
    private static void Ready(GRContext? gpu)
    {
        long uploaded = 0;
        for (var i = _readying.Count - 1; i >= 0; i--)
        {
            var raster = _readying[i];
            if (!raster.IsDone)
                continue;

            if (gpu is not null && raster.Image is { IsTextureBacked: false })
            {
                if (uploaded >= UploadsPerFrame)
                    continue;

                raster.Upload(gpu);
                uploaded += raster.Bytes;
            }

            _readying.RemoveAt(i);
            DropGuesses(raster);
        }
    }

    /// <summary>
    /// The first time an image is drawn, the picture's images made ahead at other scales and never drawn go: a load makes
    /// a guess at the scale, and once the right one is drawn the guess would only be a second copy.
    /// </summary>
    private static void Drawn(Raster raster)
    {
        if (raster.LastDrawn < 0)
            DropGuesses(raster);

        raster.LastDrawn = _frame;
        if (!IsCovered)
            raster.LastShown = _frame;
        raster.Picture.DrawnScale = raster.Scale;
    }

    /// <summary>
    /// Lets go of the picture's large finished images at other scales that were only made ahead on a guess. Small ones stay:
    /// a picture drawn at a scale it was not guessed at is most often an animation's, which reaches the guessed scales soon.
    /// </summary>
    private static void DropGuesses(Raster raster)
    {
        var rasters = raster.Picture.Rasters;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i] is { IsDone: true, LastDrawn: < 0 } other && other != raster && other.Bytes > SmallImageBytes &&
                !_readying.Contains(other))
                Drop(_all.IndexOf(other), other);
        }
    }

    private static float Bucket(Picture picture, float scale) =>
        MathF.Min(Bucket(picture.IsSmooth ? MathF.Min(scale, SmoothScale) : scale, picture.Size.X * picture.Size.Y > SmallArea),
            LongestSide / MathF.Max(picture.Size.X, picture.Size.Y));

    /// <summary>
    /// The scale an image is made at: the display's, or a step of the square root of two above or below it, from an
    /// eighth to eight times. A picture drawn a little larger than a step takes the next, which holds twice the pixels
    /// rather than four times; the display's own scale and its halves and doubles stay steps, so those draw pixel for pixel.
    /// </summary>
    public static float Bucket(float scale, bool isLarge)
    {
        var display = DisplayScale;
        var tolerance = isLarge ? LargeTolerance : SmallTolerance;
        var step = -Steps;
        while (Step(display, step) * tolerance < scale && step < Steps)
            step++;

        return Step(display, step);
    }

    /// <summary>The display's scale times the square root of two to the power of the step, exact at even steps.</summary>
    private static float Step(float display, int step) =>
        step % 2 == 0 ? MathF.ScaleB(display, step / 2) : MathF.ScaleB(display, (step - 1) / 2) * MathF.Sqrt(2);

    private static Raster Find(Picture picture, float scale)
    {
        foreach (var known in picture.Rasters)
        {
            if (known.Scale != scale)
                continue;

            known.LastUse = _frame;
            return known;
        }

        var raster = (_spare.TryPop(out var spare) ? spare : new Raster()).For(picture, scale);
        raster.LastUse = _frame;
        if (picture.Rasters.Capacity == 0)
            picture.Rasters.Capacity = ScalesPerPicture;
        picture.Rasters.Add(raster);
        _all.Add(raster);
        _bytes += raster.Bytes;
        return raster;
    }

    private static void Evict()
    {
        _all.Sort(static (a, b) => b.LastUse.CompareTo(a.LastUse));
        for (var i = _all.Count - 1; i >= 0 && _bytes > Budget * 3 / 4 && _all[i].LastUse < _frame; i--)
        {
            var raster = _all[i];
            if (!raster.IsDone)
                continue;

            Drop(i, raster);
        }
    }

    /// <summary>
    /// Lets go of the large images that the loading screen drew and that nothing has drawn since it went: its wallpaper and
    /// ornaments would otherwise stay on the graphics card until the next change of screen, and are made again as it next
    /// shows, as a wallpaper it has not shown before is. What was made or readied for the screen behind it stays, and so
    /// do small images, an animation's steps.
    /// </summary>
    private static void DropCovering()
    {
        if (!IsCovered)
        {
            for (var i = _all.Count - 1; i >= 0; i--)
            {
                if (_all[i] is { IsDone: true } raster && raster.LastDrawn >= _coveredAt && raster.LastUse < _uncoveredAt &&
                    raster.LastShown < _coveredAt && raster.PrefetchedAt < _coveredAt && raster.Bytes > SmallImageBytes)
                    Drop(i, raster);
            }
        }

        _uncoveredAt = -1;
    }

    /// <summary>Looked for about once a second; frames stand for time at the frame rate of the moment.</summary>
    private static void DropIdle()
    {
        long idleFrames = (long)IdleSeconds * App.TargetFrameRate;
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i] is { IsDone: true } raster && _frame - raster.LastUse > idleFrames)
                Drop(i, raster);
        }
    }

    private static Raster? ImageFor(Raster raster, GRContext? gpu)
    {
        if (gpu is not null && raster.Image is { IsTextureBacked: false } && (IsCovered || _moved++ < MovesPerFrame))
            raster.Upload(gpu);

        return raster.Image is null ? null : raster;
    }

    private static void Drop(int index, Raster raster)
    {
        _all.RemoveAt(index);
        _readying.Remove(raster);
        raster.Picture.Rasters.Remove(raster);
        if (raster.Picture.Rasters.Count == 0)
            raster.Picture.ReleaseCommands();
        if (raster.Image is { IsTextureBacked: true } texture)
            _droppedTextureBytes += texture.Info.BytesSize64;

        raster.Image?.Dispose();
        _bytes -= raster.Bytes;
    }
}
