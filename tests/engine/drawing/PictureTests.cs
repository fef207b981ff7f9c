/*
 * Checks the way of a picture from SVG text to pixels: parsing and its errors, how an image fills
 * its rectangle, the scales at which rasters are made, and when they are let go and made again.
 * Most tests draw through `ColorsAt`, which also moves the stage on by a frame, so the number of
 * such calls matters where images go after a few frames. The tests of screens run inside
 * `Prefetching` and follow one order: `ScreenPictures.Change`, build or show the nodes, wait until
 * the pictures are ready, then `ScreenPictures.Shown`. `RasterCache` and `ScreenPictures` are
 * static, so what a test switches on has to be switched off again.
 */
using SkiaSharp;

namespace LadleLane.Tests;

public class PictureTests
{
    /// <summary>
    /// The plain address goes through every link: the dish uses the plate, whose class fills the
    /// bare square with a gradient, whose stop falls back to #0f0. A query value replaces a
    /// variable's fallback, and `class` styles the piece pulled in.
    /// </summary>
    [Theory]
    [InlineData("t/dish", "0f0")]
    [InlineData("t/dish?sauce=#f00", "f00")]
    [InlineData("t/dish?shape=#t-bare&class=t-blue", "00f")]
    public void LibraryPiecesArePulledInThroughEachOtherAndVariablesApply(string address, string expected)
    {
        using var stage = new DrawingStage();
        // The unused class names a missing id on purpose: the test ends with no errors, so a rule
        // that no shape uses must not be reported.
        Assets.Content.Add("art/test.svg", """
            <svg>
              <style>.t-sauce{fill:url(#t-shade)} .t-blue{fill:#00f} .t-unused{fill:url(#t-missing)}</style>
              <linearGradient id="t-shade"><stop stop-color="var(--sauce, #0f0)"/></linearGradient>
              <rect id="t-bare" width="100" height="100"/>
              <g id="t-plate" class="t-sauce"><use href="#t-bare"/></g>
            </svg>
            """);
        Assets.Content.Add("t/dish.svg", """<svg viewBox="0 0 100 100"><use href="var(--shape, #t-plate)"/></svg>""");
        // The address goes into an XML attribute, where a bare ampersand would be a syntax error.
        stage.Build($"""<Node sprite="{address.Replace("&", "&amp;")}"/>""");

        Assert.Equal(expected, stage.ColorsAt((0, 0)));
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData("<svg viewBox='0 0 9 9'>\n<g>\n</svg>", "t/bad.svg:3:")]
    [InlineData("\n<svg/>", "t/bad.svg:2:")]
    [InlineData("<svg viewBox='0 0 9 9' data-border='1 2'/>", "data-border")]
    [InlineData("<svg viewBox='0 0 9 9'>\n<use href='#nothing'/></svg>", "t/bad.svg:2: Unknown id")]
    [InlineData("<svg viewBox='0 0 9 9'>\n\n<g class='nothing'/></svg>", "t/bad.svg:3: Unknown class")]
    public void AFaultyPictureIsReportedWithFileAndLine(string text, string expected)
    {
        using var stage = new DrawingStage();
        Assets.Content.Add("t/bad.svg", text);
        // Loading and checking are both inside the lambda, so the test holds whichever of them
        // throws.
        Assert.Contains(expected, Assert.Throws<AssetException>(() => Assets.Load<Sprite>("t/bad").Check()).Message);
    }

    [Fact]
    public void APictureThatCannotBeDrawnIsLoggedOnceAndTheRestIsDrawn()
    {
        using var stage = new DrawingStage();
        stage.Picture("bad", """viewBox="0 0 9 9" """, """<use href="#nothing"/>""");
        // Two nodes share the faulty picture and one error is expected, so the log is kept to once
        // per picture, not once per node. The square lies in the same place and must still be
        // drawn.
        stage.Build("""<Node sprite="t/bad"><Node sprite="t/bad" scale="3"/><Node sprite="t/square"/></Node>""");

        Assert.Equal("fff", stage.ColorsAt((0, 0)));
        Assert.Single(stage.Errors);
    }

    [Fact]
    public void ThePivotPlacesASprite()
    {
        using var stage = new DrawingStage();
        // The picture has no shapes, so the bounds come from the view box alone. It spans x -10 to
        // 30 and y -150 to 50 about the origin; at 100 to the unit, mirrored in x and with y
        // turned upwards, that is -0.3 to 0.1 and -0.5 to 1.5.
        stage.Picture("leg", """viewBox="-10 -150 40 200" data-pivot="origin" """, "");
        var bounds = stage.Build("""<Node sprite="t/leg" scale="-1 1"/>""").GetComponent<Renderer>()!.Bounds;

        Assert.Equal(0, Vector3.Distance(new Vector3(-0.3f, -0.5f, 0), bounds.Min), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.1f, 1.5f, 0), bounds.Max), 0.001);
    }

    /// <summary>The picture is white with a red border of 10; the probes are upper left, upper right, lower right, lower left.</summary>
    [Theory]
    [InlineData("", "fff fff fff fff")]
    [InlineData("type='Simple'", "f00 f00 f00 f00")]
    [InlineData("type='Simple' preserveAspect='true'", "000 000 000 000")]
    [InlineData("type='Filled' fillAmount='0.5'", "fff 000 000 fff")]
    [InlineData("type='Filled' fillAmount='0.5' fillMethod='Vertical' fillReversed='true'", "fff fff 000 000")]
    [InlineData("type='Filled' fillAmount='0.75' fillMethod='Radial'", "000 fff fff fff")]
    [InlineData("color='#0f0' material='t/grey'", "aaa aaa aaa aaa")]
    [InlineData("material='t/holes'", "fff 000 fff fff")]
    public void AnImageCoversItsRectangleAsItsTypeAndMaterialSay(string settings, string expected)
    {
        using var stage = new DrawingStage();
        // The slice border of 12 holds the red edge of 10 at its own size, so probes 20 pixels
        // inside the rectangle see white. Drawn as `Simple`, the picture is stretched ten times
        // across, the red edge becomes 100 pixels wide, and the same probes see red. With the
        // aspect kept it is 200 wide, and probes at 180 from the middle miss it.
        stage.Picture("frame", """viewBox="0 0 40 40" data-border="12 12 12 12" """, """
            <rect width="40" height="40" fill="#f00"/><rect x="10" y="10" width="20" height="20" fill="#fff"/>
            """);
        Assets.Content.Add("t/grey.json", """{"Effect": "Grey"}""");
        Assets.Content.Add("t/holes.json", """{"Effect": "Holes", "Floats": {"_PosCount": 6}}""");
        // Set on the loaded material before the image is built; the image names the same address
        // and must show the hole at its upper right probe.
        Assets.Load<Material>("t/holes").SetVectorArray("_PosListV", [new Vector4(0.55f, 0.5f, 0.7f, 0.65f), Vector4.Zero]);
        stage.OnCanvas($"""<Node image="t/frame" size="400 200"><Image {settings}/></Node>""");

        Assert.Equal(expected, stage.ColorsAt((-180, 50), (180, 50), (180, -50), (-180, -50)));
    }

    /// <summary>
    /// This picture has no slice border, unlike the frame of the test above. The pie starts at the
    /// top and runs clockwise, so 0.75 leaves out the upper left quarter; reversed, 0.25 shows that
    /// quarter alone.
    /// </summary>
    [Theory]
    [InlineData("fillAmount='0.75'", "000 fff fff fff")]
    [InlineData("fillAmount='0.25' fillReversed='true'", "fff 000 000 000")]
    [InlineData("fillAmount='0'", "000 000 000 000")]
    public void ARadialFillOfAPlainPictureShowsItsPieFromTheTop(string settings, string expected)
    {
        using var stage = new DrawingStage();
        stage.Picture("white", """viewBox="0 0 40 40" """, """<rect width="40" height="40" fill="#fff"/>""");
        stage.OnCanvas($"""<Node image="t/white" size="400 200"><Image type='Filled' fillMethod='Radial' {settings}/></Node>""");

        Assert.Equal(expected, stage.ColorsAt((-180, 50), (180, 50), (180, -50), (-180, -50)));
    }

    [Fact]
    public void AnImageUndrawnForAMinuteIsLetGoWithItsParsedCommandsAndMadeAgainWhenNextDrawn()
    {
        using var stage = new DrawingStage();
        stage.Picture("red", """viewBox="0 0 100 100" """, """<rect width="100" height="100" fill="#f00"/>""");
        var root = stage.Build("""<Node><Node sprite="t/square"/><Node name="red" sprite="t/red" at="3 0"/></Node>""");
        Assert.Equal("fff f00", stage.ColorsAt((0, 0), (300, 0)));

        root.Find("red")!.SetActive(false);
        // Seven passes of 600 frames make 4200, or 70 seconds at sixty a second. The square is
        // drawn once in each pass, so it goes no longer than about 600 frames undrawn and keeps
        // its image, while the hidden one ages through them all.
        for (int minute = 0; minute < 61; minute += 10)
        {
            for (int frame = 0; frame < 600; frame++)
                RasterCache.EndFrame();
            Assert.Equal("fff", stage.ColorsAt((0, 0)));
        }

        var red = Assets.Load<Sprite>("t/red").Picture;
        Assert.Empty(red.Rasters);
        // The parsed commands have to go too, not just the image; the last assertion shows that
        // both can be made again from the asset.
        Assert.False(red.HoldsCommands);
        Assert.NotEmpty(Assets.Load<Sprite>("t/square").Picture.Rasters);
        Assert.True(Assets.Load<Sprite>("t/square").Picture.HoldsCommands);
        root.Find("red")!.SetActive(true);
        Assert.Equal("f00", stage.ColorsAt((300, 0)));
    }

    /// <summary>
    /// Small pictures go up to the next step: 1.1 gives 1.414 and 1.5 gives 2. Large ones may be
    /// stretched a little to save memory, so 1.15 stays at 1 while 1.3 goes up. A large smooth
    /// picture stays at 1 even when drawn four times as large, but a small smooth one follows the
    /// usual steps.
    /// </summary>
    [Theory]
    [InlineData(100, "1.0", 1.0)]
    [InlineData(100, "1.1", 1.414)]
    [InlineData(100, "1.5", 2.0)]
    [InlineData(100, "3.0", 4.0)]
    [InlineData(100, "0.6", 0.707)]
    [InlineData(400, "1.15", 1.0)]
    [InlineData(400, "1.3", 1.414)]
    [InlineData(400, "4.0", 1.0, true)]
    [InlineData(100, "0.6", 0.707, true)]
    public void AnImageIsMadeAtTheStepOfTheSquareRootOfTwoThatHoldsTheScaleDrawn(int side, string drawn, float made, bool smooth = false)
    {
        using var stage = new DrawingStage();
        stage.Picture("red", $"""viewBox="0 0 {side} {side}" data-smooth="{(smooth ? "true" : "false")}" """,
            $"""<rect width="{side}" height="{side}" fill="#f00"/>""");
        stage.Build($"""<Node><Node sprite="t/square" at="-3 0"/><Node sprite="t/red" at="3 0" scale="{drawn}"/></Node>""");
        stage.ColorsAt((0, 0));

        // The square is drawn at scale 1 in the same frame, so dividing by its raster's scale
        // leaves the step alone, whatever the screen's pixels per unit.
        var unit = Assert.Single(Assets.Load<Sprite>("t/square").Picture.Rasters).Scale;
        Assert.Equal(made, Assert.Single(Assets.Load<Sprite>("t/red").Picture.Rasters).Scale / unit, 0.001);
    }

    [Fact]
    public void APictureMadeAheadAtAGuessedScaleKeepsOnlyTheImageItIsDrawnAtAndMakesThatOneNextTimeUnlessTheGuessIsSmall()
    {
        Prefetching(stage =>
        {
            stage.Picture("red", """viewBox="0 0 400 400" """, """<rect width="400" height="400" fill="#f00"/>""");
            stage.Picture("dot", """viewBox="0 0 40 40" """, """<rect width="40" height="40" fill="#00f"/>""");
            var picture = Assets.Load<Sprite>("t/red").Picture;
            var dot = Assets.Load<Sprite>("t/dot").Picture;
            // With prefetching on, loading is enough to start one raster at a guessed scale. Both
            // are completed before drawing, so that the frames below choose between finished
            // images.
            var guess = Assert.Single(picture.Rasters);
            var smallGuess = Assert.Single(dot.Rasters);
            guess.Complete();
            smallGuess.Complete();

            var dotNode = stage.Build("""<Node sprite="t/dot" scale="3"/>""");
            Assert.Equal("00f", stage.ColorsAt((0, 0)));
            // The dot lies where the red picture will be, so it is hidden first. It covers 60
            // pixels each way, and the red probe at 120 would miss it in any case.
            dotNode.SetActive(false);
            stage.Build("""<Node sprite="t/red" scale="3"/>""");
            Assert.Equal("f00", stage.ColorsAt((120, 0)));
            var drawn = Assert.Single(picture.Rasters);
            Assert.True(drawn.Scale > guess.Scale);

            // A small picture drawn at a scale it was not guessed at is most often animated: its guess stays.
            Assert.Equal(2, dot.Rasters.Count);
            Assert.Contains(smallGuess, dot.Rasters);

            // Asking again must add nothing: the scale the picture was drawn at is remembered in
            // place of the guess, and the finished raster is reused.
            RasterCache.Prefetch(picture);
            Assert.Same(drawn, Assert.Single(picture.Rasters));
        });
    }

    /// <summary>
    /// Asking for a new scale during play must not allocate, so rasters are taken from a stock that
    /// `Shown` fills as the loading screen goes. The stock is used up by asking, so the number of
    /// scales here has to stay within it.
    /// </summary>
    [Fact]
    public void APictureAskedForAtNewScalesInPlayTakesRastersMadeAsTheLoadingScreenWentAndMakesThemAsBefore()
    {
        using var stage = new DrawingStage();
        stage.Picture("red", """viewBox="0 0 100 100" """, """<rect width="100" height="100" fill="#f00"/>""");
        var picture = Assets.Load<Sprite>("t/red").Picture;
        ScreenPictures.Shown();

        // The first makes the picture's room for its images, and sets the rasterisers going.
        RasterCache.Get(picture, 1, wait: false, null, out _);

        // Each scale is a power of two, so no two share a step and each call needs a raster of its
        // own.
        var scales = new[] { 0.25f, 0.5f, 2, 4 };
        var made = new long[scales.Length];
        for (int i = 0; i < scales.Length; i++)
        {
            // The count is of this thread alone, so work done by the rasterisers on other threads
            // is not in it. The result array is made beforehand for the same reason: it would
            // count as an allocation.
            long before = GC.GetAllocatedBytesForCurrentThread();
            RasterCache.Get(picture, scales[i], wait: false, null, out _);
            made[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(new long[scales.Length], made);

        Assert.Equal(5, picture.Rasters.Select(raster => raster.Scale).Distinct().Count());
        var largest = picture.Rasters.MaxBy(raster => raster.Scale)!;
        largest.Complete();
        // Side 100 at scale 4 gives 400. A raster from the stock has to take on the size and the
        // picture it is asked for, which the next assertion checks for each of them.
        Assert.Equal((400, 400), (largest.Image!.Width, largest.Image.Height));
        Assert.All(picture.Rasters, raster => Assert.Same(picture, raster.Picture));
    }

    [Fact]
    public void AWholeFrameWaitsForAPictureWithNoImageYetAndLetsAnotherScaleStandIn()
    {
        using var stage = new DrawingStage();
        stage.Picture("red", """viewBox="0 0 100 100" """, """<rect width="100" height="100" fill="#f00"/>""");
        stage.Picture("blue", """viewBox="0 0 100 100" """, """<rect width="100" height="100" fill="#00f"/>""");
        var red = Assets.Load<Sprite>("t/red").Picture;
        // Switched on just while blue is loaded, so blue has a finished image at its guessed scale
        // and red, loaded before, has none.
        RasterCache.Prefetches = true;
        try
        {
            Assert.Single(Assets.Load<Sprite>("t/blue").Picture.Rasters).Complete();
        }
        finally
        {
            RasterCache.Prefetches = false;
        }

        stage.Build("""<Node><Node sprite="t/red"/><Node sprite="t/blue" scale="3" at="4 0"/></Node>""");
        stage.Step();
        // A step alone draws nothing, so red still has no image when the frame below begins, and
        // that frame has to wait for it.
        Assert.Empty(red.Rasters);
        using var frame = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        SceneDrawing.DrawWhole(frame.Canvas);

        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        Assert.True(frame.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        Assert.Equal(SKColors.Red, pixels.GetPixel(Screen.Width / 2, Screen.Height / 2));
        // Blue stands 400 pixels to the right and is 300 wide, so this probe is at its middle.
        Assert.Equal(SKColors.Blue, pixels.GetPixel(Screen.Width / 2 + 400, Screen.Height / 2));
    }

    [Fact]
    public void AScreenLeftLetsGoOfItsPicturesAndHasThemAllBackBeforeItsDialogFirstDraws()
    {
        Prefetching(stage =>
        {
            stage.Square("ground", "#0f0");
            stage.Square("dialog", "#00f");
            stage.Square("kitchen", "#f00");
            ArriveAt("t-map");
            var map = stage.Build("""<Node><Node sprite="t/ground"/><Node name="dialog" sprite="t/dialog" at="3 0"/></Node>""");
            Assert.Equal("0f0 00f", stage.ColorsAt((0, 0), (300, 0)));
            // Hidden and drawn without for a frame, the dialog is off the screen when the map is
            // left; its picture must be remembered even so.
            map.Find("dialog")!.SetActive(false);
            stage.ColorsAt((0, 0));

            ScreenPictures.Change("t-level");
            map.SetActive(false);
            var level = stage.Build("""<Node sprite="t/kitchen"/>""");
            Assert.Equal("f00", stage.ColorsAt((0, 0)));
            // Pictures of the screen left go here, at `Shown`, and not at `Change`; what the new
            // screen draws stays.
            ScreenPictures.Shown();
            Assert.Empty(Assets.Load<Sprite>("t/ground").Picture.Rasters);
            Assert.Empty(Assets.Load<Sprite>("t/dialog").Picture.Rasters);
            Assert.NotEmpty(Assets.Load<Sprite>("t/kitchen").Picture.Rasters);

            ScreenPictures.Change("t-map");
            level.Destroy();
            map.SetActive(true);
            DrawUntilPicturesReady(stage);

            ScreenPictures.Shown();
            Assert.Empty(Assets.Load<Sprite>("t/kitchen").Picture.Rasters);

            // The dialog opens on a frame that does not wait for pictures, and misses none.
            map.Find("dialog")!.SetActive(true);
            stage.Step();
            using var frame = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            // `Draw` does not wait and returns true when no picture was missing, so this fails if
            // the dialog's image had not been made behind the loading screen.
            Assert.True(SceneDrawing.Draw(frame.Canvas));
        });
    }

    [Fact]
    public void AScreenComesBackWithTheScalesItsPicturesRestedAtAndNotTheStepsOfTheirPopIn()
    {
        Prefetching(stage =>
        {
            stage.Square("panel", "#00f");
            stage.Square("dot", "#f00");
            ArriveAt("t-map");
            var map = stage.Build("""
                <Node><Node name="panel" sprite="t/panel"/><Node sprite="t/dot" at="3 0"/><Node sprite="t/dot" at="5 0" scale="2"/></Node>
                """);

            // The panel pops in from half its size, past its rest (a step larger), and settles; the dot rests at two sizes.
            var panel = map.Find("panel")!;
            // One frame is drawn at each scale, so all four are asked for, but the panel rests at
            // the last one.
            foreach (var scale in new[] { 0.5f, 0.7f, 1.5f, 1 })
            {
                panel.LocalScale = new Vector3(scale, scale, 1);
                stage.ColorsAt((0, 0));
            }

            ScreenPictures.Change("t-level");
            map.SetActive(false);
            stage.ColorsAt((0, 0));
            ScreenPictures.Shown();
            var picture = Assets.Load<Sprite>("t/panel").Picture;
            Assert.Empty(picture.Rasters);

            ScreenPictures.Change("t-map");
            // Compared straight after `Change`, before anything is drawn, so these rasters come
            // from what was remembered. The rest at 1 and the larger step for 1.5 are made; the
            // small steps 0.5 and 0.7 are not. The dot, at rest in two sizes, gets both.
            Scales(picture, [1, RasterCache.Bucket(1.5f, isLarge: false)]);
            Scales(Assets.Load<Sprite>("t/dot").Picture, [1, 2]);

            // The next pop-in draws its small steps from the resting image while they are made, and misses nothing.
            map.SetActive(true);
            DrawUntilPicturesReady(stage);
            ScreenPictures.Shown();
            // No raster of the step 0.5 was made ahead, so `Draw` can return true here just
            // because the larger resting image stands in.
            panel.LocalScale = new Vector3(0.5f, 0.5f, 1);
            stage.Step();
            using var frame = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            Assert.True(SceneDrawing.Draw(frame.Canvas));
        });

        // Both sides are sorted, so the order in which rasters were asked for does not matter.
        static void Scales(Picture picture, float[] expected) =>
            Assert.Equal(expected.Order(), picture.Rasters.Select(raster => raster.Scale).Order());
    }

    [Fact]
    public void AClosedWindowsLargeImagesGoUnlessDrawnElsewhereAndComeBackWithTheScreen()
    {
        Prefetching(stage =>
        {
            stage.Picture("wall", """viewBox="0 0 1000 1000" """, """<rect width="1000" height="1000" fill="#00f"/>""");
            stage.Picture("shared", """viewBox="0 0 1000 1000" """, """<rect width="1000" height="1000" fill="#0f0"/>""");
            stage.Square("button", "#f00");
            ArriveAt("t-map");
            // At -12 the shared picture spans -1700 to -700 pixels and the view ends at -720, so a
            // strip of 20 is in sight. That is what keeps its image in use once the window is
            // gone.
            var map = stage.Build("""<Node sprite="t/shared" at="-12 0"/>""");
            var advert = stage.Build("""<Node><Node sprite="t/wall"/><Node sprite="t/button" at="6 0"/><Node sprite="t/shared" at="12 0"/></Node>""");
            Assert.Equal("00f f00", stage.ColorsAt((0, 0), (600, 0)));
            var wall = Assets.Load<Sprite>("t/wall").Picture;
            var scale = Assert.Single(wall.Rasters).Scale;

            // `Closed` comes before `Destroy`, while the window's nodes are still there to tell
            // which pictures it used.
            ScreenPictures.Closed(advert);
            advert.Destroy();
            // Letting go takes a few frames, in which a picture still drawn elsewhere shows itself
            // to be in use.
            stage.ColorsAt((0, 0));
            stage.ColorsAt((0, 0));
            stage.ColorsAt((0, 0));
            Assert.Empty(wall.Rasters);
            // The button is small, so it stays though nothing draws it; of the window's pictures,
            // just the large one drawn nowhere else goes.
            Assert.NotEmpty(Assets.Load<Sprite>("t/button").Picture.Rasters);
            Assert.NotEmpty(Assets.Load<Sprite>("t/shared").Picture.Rasters);

            // Left and come back to, the screen has the window's wall made again behind the loading screen.
            ScreenPictures.Change("t-level");
            map.SetActive(false);
            stage.ColorsAt((0, 0));
            ScreenPictures.Shown();
            ScreenPictures.Change("t-map");
            Assert.Equal(scale, Assert.Single(wall.Rasters).Scale);
            map.SetActive(true);
            DrawUntilPicturesReady(stage);
            ScreenPictures.Shown();
            // The window is not open this time, yet its wall survives `Shown`, ready for when the
            // window opens.
            Assert.Single(wall.Rasters);
        });
    }

    [Fact]
    public void WhatALoadingScreenDrawsIsNotMadeAgainForTheScreensItCovers()
    {
        Prefetching(stage =>
        {
            stage.Square("ground", "#0f0");
            stage.Square("wall", "#00f");

            ArriveAt("t-map");
            var map = stage.Build("""<Node sprite="t/ground"/>""");
            stage.ColorsAt((0, 0));

            // Up over the map, which is left for a kitchen; it is still drawn for a while after the kitchen is shown.
            ScreenPictures.Cover(true);
            var loading = stage.Build("""<Node sprite="t/wall" at="3 0"/>""");
            Assert.Equal("0f0 00f", stage.ColorsAt((0, 0), (300, 0)));
            ScreenPictures.Change("t-level");
            map.SetActive(false);
            // Three frames without the map, so that by `Shown` what is still being drawn is the
            // loading screen's wall.
            stage.ColorsAt((0, 0));
            stage.ColorsAt((0, 0));
            stage.ColorsAt((0, 0));
            ScreenPictures.Shown();
            Assert.Equal("00f", stage.ColorsAt((300, 0)));
            loading.SetActive(false);
            ScreenPictures.Cover(false);
            stage.ColorsAt((0, 0));
            Assert.Empty(Assets.Load<Sprite>("t/ground").Picture.Rasters);

            // Back to the map behind a loading screen that shows something else this time.
            ScreenPictures.Cover(true);
            ScreenPictures.Change("t-map");
            // The ground is asked for again as soon as the map is named, before its node is
            // active.
            Assert.NotEmpty(Assets.Load<Sprite>("t/ground").Picture.Rasters);
            map.SetActive(true);
            DrawUntilPicturesReady(stage);
            stage.ColorsAt((0, 0));
            stage.ColorsAt((0, 0));
            ScreenPictures.Shown();
            // The wall was drawn while the map was the current screen, but by a loading screen;
            // were it remembered as the map's, it would still be held here.
            Assert.Empty(Assets.Load<Sprite>("t/wall").Picture.Rasters);
        });
    }

    [Fact]
    public void SmallImagesTheComingScreenDrewBehindItsLoadingScreenStayAsItGoesAndLargeOnesDoNot()
    {
        Prefetching(stage =>
        {
            stage.Square("splash", "#f00");
            stage.Picture("sea", """viewBox="0 0 1000 1000" """, """<rect width="1000" height="1000" fill="#00f"/>""");

            // Loaded before the change, then drawn behind the loading screen, an animation's step among them, and then not
            // for a few frames.
            var splash = stage.Build("""<Node sprite="t/splash" active="false"/>""");
            var sea = stage.Build("""<Node sprite="t/sea" active="false"/>""");
            stage.ColorsAt((0, 0));
            ScreenPictures.Cover(true);
            ScreenPictures.Change("t-map");
            splash.SetActive(true);
            sea.SetActive(true);
            stage.ColorsAt((0, 0));
            splash.SetActive(false);
            sea.SetActive(false);
            // Three frames without them make both pictures idle by `Shown`, so size alone decides:
            // the small one stays and the large one goes.
            stage.ColorsAt((0, 0));
            stage.ColorsAt((0, 0));
            stage.ColorsAt((0, 0));
            ScreenPictures.Shown();

            Assert.NotEmpty(Assets.Load<Sprite>("t/splash").Picture.Rasters);
            Assert.Empty(Assets.Load<Sprite>("t/sea").Picture.Rasters);
        });
    }

    [Fact]
    public void ALoadingScreensLargeImagesGoSoonAfterItAndAreMadeWholeForItsNextFrameWhileTheScreensOwnStay()
    {
        Prefetching(stage =>
        {
            stage.Picture("wallpaper", """viewBox="0 0 1000 1000" """, """<rect width="1000" height="1000" fill="#00f"/>""");
            stage.Picture("kitchen", """viewBox="0 0 1000 1000" """, """<rect width="1000" height="1000" fill="#0f0"/>""");
            stage.Picture("win", """viewBox="0 0 1000 1000" """, """<rect width="1000" height="1000" fill="#f00"/>""");
            stage.Square("spark", "#ff0");
            ArriveAt("t-map");
            var loading = stage.Build("""<Node sprite="t/wallpaper" active="false"/>""");
            var spark = stage.Build("""<Node sprite="t/spark" active="false" at="0 0 -1"/>""");
            stage.ColorsAt((0, 0));

            // The kitchen is built behind it, a celebration loaded for later among it; the loading screen draws last.
            ScreenPictures.Cover(true);
            loading.SetActive(true);
            spark.SetActive(true);
            ScreenPictures.Change("t-level");
            // The wallpaper is as large as the kitchen and lies in front, so the kitchen is hidden
            // while it loads. Its image, and that of the inactive celebration, must not be
            // mistaken for pictures no longer needed.
            stage.Build("""<Node sprite="t/kitchen" at="0 0 1"/>""");
            stage.Build("""<Node sprite="t/win" active="false"/>""");
            DrawUntilPicturesReady(stage);
            Assert.Equal("ff0 00f", stage.ColorsAt((0, 0), (200, 0)));
            ScreenPictures.Shown();
            loading.SetActive(false);
            spark.SetActive(false);
            ScreenPictures.Cover(false);
            Assert.Equal("0f0", stage.ColorsAt((0, 0)));
            // Still held on the first frame after the loading screen; it goes within the next two,
            // while the small spark stays.
            Assert.NotEmpty(Assets.Load<Sprite>("t/wallpaper").Picture.Rasters);
            stage.ColorsAt((0, 0));
            stage.ColorsAt((0, 0));

            Assert.Empty(Assets.Load<Sprite>("t/wallpaper").Picture.Rasters);
            Assert.NotEmpty(Assets.Load<Sprite>("t/spark").Picture.Rasters);
            Assert.NotEmpty(Assets.Load<Sprite>("t/kitchen").Picture.Rasters);
            Assert.NotEmpty(Assets.Load<Sprite>("t/win").Picture.Rasters);

            // Up again, it shows its wallpaper whole on its first frame.
            ScreenPictures.Cover(true);
            loading.SetActive(true);
            // The wallpaper's image has gone by now, so this frame has to make it before drawing,
            // or the probe would show the kitchen's green.
            Assert.Equal("00f", stage.ColorsAt((200, 0)));
        });
    }

    /// <summary>A cached layer asks for its own as it draws them; the map's ground, drawn as usual, has a component to ask.</summary>
    [Theory]
    [InlineData("CachedLayer")]
    [InlineData("ReadyAhead")]
    public void BehindALoadingScreenWhatLiesNearTheViewIsMadeAtItsScaleSoThatTheFirstDragMakesNothing(string asker)
    {
        Prefetching(stage =>
        {
            stage.Square("near", "#f00");
            stage.Square("far", "#00f");
            // The view reaches 720 pixels to the side. The near square, 200 wide at 1200, begins
            // 380 beyond it, and the far one begins at 2900, outside what is readied.
            ShowBehindALoadingScreen(stage, $"""
                <Node><{asker}/>
                  <Node sprite="t/square"/>
                  <Node sprite="t/near" at="12 0" scale="2"/>
                  <Node sprite="t/far" at="30 0" scale="2"/>
                </Node>
                """);

            var near = Assets.Load<Sprite>("t/near").Picture;
            var far = Assets.Load<Sprite>("t/far").Picture;
            var unit = Assert.Single(Assets.Load<Sprite>("t/square").Picture.Rasters).Scale;
            // The plain square at scale 1 gives the unit. A raster above it is one made for the
            // doubled size, not a guess made on loading.
            var readied = near.Rasters.Single(made => made.Scale > unit);
            Assert.True(readied.IsDone);
            Assert.DoesNotContain(far.Rasters, made => made.Scale > unit);

            var made = near.Rasters.Count;
            stage.Camera.Node.LocalPosition = new Vector3(12, 0, -10);
            Assert.Equal("f00", stage.ColorsAt((0, 0)));
            // The count is compared as well as the raster itself: the first frame that shows the
            // square must add nothing.
            Assert.Equal(made, near.Rasters.Count);
            Assert.Contains(readied, near.Rasters);
        });
    }

    /// <summary>The map's camera moves only sideways: what lies above its view is never dragged into it, and is left alone.</summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("""reach="0.5 0" """, false)]
    public void WhatIsReadiedAheadLiesOnlyAlongTheAxesThatTheReachNames(string reach, bool readiesAbove)
    {
        Prefetching(stage =>
        {
            stage.Square("beside", "#f00");
            stage.Square("above", "#00f");
            // The square above spans 500 to 700 pixels up and the view ends at 360, so it is out
            // of sight but near. A reach of zero in the second number leaves it out, while the one
            // beside is readied in both rows.
            ShowBehindALoadingScreen(stage, $"""
                <Node><ReadyAhead {reach}/>
                  <Node sprite="t/square"/>
                  <Node sprite="t/beside" at="12 0" scale="2"/>
                  <Node sprite="t/above" at="0 6" scale="2"/>
                </Node>
                """);

            var unit = Assert.Single(Assets.Load<Sprite>("t/square").Picture.Rasters).Scale;
            Assert.Contains(Assets.Load<Sprite>("t/beside").Picture.Rasters, made => made.Scale > unit);
            Assert.Equal(readiesAbove, Assets.Load<Sprite>("t/above").Picture.Rasters.Exists(made => made.Scale > unit));
        });
    }

    /// <summary>Runs a test on a stage whose pictures are made ahead, as in a window, and puts the cache back after.</summary>
    private static void Prefetching(Action<DrawingStage> test)
    {
        using var stage = new DrawingStage();
        RasterCache.Prefetches = true;
        // A failed assertion leaves by the same way, so the static switches are put back and later
        // tests do not start with prefetching on or a loading screen up.
        try
        {
            test(stage);
        }
        finally
        {
            ScreenPictures.Cover(false);
            RasterCache.Prefetches = false;
        }
    }

    /// <summary>Builds a screen behind a loading screen, its view in place, waits for its pictures and shows it.</summary>
    private static void ShowBehindALoadingScreen(DrawingStage stage, string xml)
    {
        ScreenPictures.Cover(true);
        ScreenPictures.Change("t-map");
        stage.Build(xml);
        // A frame is drawn before `Built`, so that the view is in place when what lies near it is
        // looked for.
        stage.ColorsAt((0, 0));
        ScreenPictures.Built();
        DrawUntilPicturesReady(stage);
        ScreenPictures.Shown();
        ScreenPictures.Cover(false);
    }

    /// <summary>Arrives at a screen with nothing to make for it: its change behind the loading screen, then shown.</summary>
    private static void ArriveAt(string screen)
    {
        ScreenPictures.Change(screen);
        ScreenPictures.Shown();
    }

    private static void DrawUntilPicturesReady(DrawingStage stage)
    {
        // The tries are bounded so that a picture never made fails the test instead of hanging it:
        // 600 pauses of 5 milliseconds are 3 seconds, plus the drawing. The pause leaves the
        // rasterisers time, and each frame drawn asks for what is still missing.
        for (int tries = 0; !ScreenPictures.AreReady; tries++)
        {
            Assert.True(tries < 600, "the map's pictures were not made again");
            Thread.Sleep(5);
            stage.ColorsAt((0, 0));
        }
    }

    [Fact]
    public void AMeshIsRebuiltOnceAFrameWhenDirtyAndShowsItsPictureUpright()
    {
        using var stage = new DrawingStage();
        // White above and cyan below, tinted by the quad's yellow, give ff0 above and 0f0 below;
        // an upside-down picture would swap them.
        stage.Picture("flag", """viewBox="0 0 20 20" """, """<path d="M0 0h20v10H0" fill="#fff"/><path d="M0 10h20v10H0" fill="#0ff"/>""");
        var quad = new Node("quad", stage.OnCanvas("")).AddComponent<YellowQuad>();
        quad.Sprite = Assets.Load<Sprite>("t/flag");
        // Marked twice before one step, and followed by frames with no change, the mesh has to be
        // built once.
        quad.SetVerticesDirty();
        quad.SetVerticesDirty();
        stage.Step(2);

        Assert.Equal("ff0 0f0", stage.ColorsAt((0, 30), (0, -30)));
        Assert.Equal(1, quad.Rebuilds);
    }

    /// <summary>
    /// A graphic that counts how often its mesh is asked for and fills it with one yellow quad of
    /// side 100, centred on its node.
    /// </summary>
    private sealed class YellowQuad : MeshGraphic
    {
        public int Rebuilds { get; private set; }

        protected override void PopulateMesh(Mesh mesh)
        {
            Rebuilds++;
            mesh.AddQuad(Vector2.Zero, new Vector2(100), 0, new Color(1, 1, 0));
        }
    }
}
