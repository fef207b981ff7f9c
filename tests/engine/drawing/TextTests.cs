namespace LadleLane.Tests;

public class TextTests
{
    /// <summary>
    /// Lines are five Han characters wide, unless a width is given. A Japanese line ends between phrases where one lies on
    /// it, else where the script allows.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one\r\n\ntwo", "one||two")]
    [InlineData("<b>one</b> <color=#f00>two</color>", "one two")]
    [InlineData("1 <3 <i>", "1 <3 <i>")]
    [InlineData("mmmmmmmm", "mmmmm|mmm")]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五。六", "一二三四|五。六")]
    [InlineData("一二三四8個", "一二三四|8個")]
    [InlineData("魔法のステッキ", "魔法の|ステッキ")]
    [InlineData("スーパーコンロ", "スーパーコ|ンロ")]
    [InlineData("一二、三四五六七", "一二、|三四五六七")]
    [InlineData("一二三，四五六七八九十一", "一二三，|四五六七八|九十一")]
    [InlineData("一二三：四五六七", "一二三：|四五六七")]
    [InlineData("一、二三四五六七八九十一", "一、二三四五六七八九|十一", 201)]
    [InlineData("ab, cd efgh", "ab, cd|efgh")]
    [InlineData("キャンディを1回使う", "キャンディを|1回使う", 181)]
    [InlineData("おいしいお茶がつきものだって", "おいしいお茶が|つきものだって", 161)]
    [InlineData("料理料理料理料理料理", "料理料理料|理料理料理")]
    public void LinesBreakWhereTheScriptAllows(string text, string expected, float width = 101)
    {
        var layout = Letters(text);
        layout.Break(20, width);
        Assert.Equal(expected, Lines(layout));
    }

    /// <summary>Ending a line at a clause mark is worth no shrinking: in a room of two lines the text breaks by character.</summary>
    [Theory]
    [InlineData(74, "一二、|三四五六七|八")]
    [InlineData(50, "一二、三四|五六七八")]
    public void AClauseMarkGivesWayToTheSize(float height, string expected)
    {
        var layout = Letters("一二、三四五六七八");
        layout.Fit(20, new Vector2(101, height), wraps: true, shrinks: true, lineSpacing: 1, outline: 0);
        Assert.Equal((20, expected), (layout.Size, Lines(layout)));
    }

    private static TextLayout Letters(string text)
    {
        var layout = new TextLayout();
        TextTags.Read(text, Font.Default, hasTags: true, layout.Letters);
        layout.FindWords();
        return layout;
    }

    private static string Lines(TextLayout layout) => string.Join('|', layout.Lines
        .Select(line => string.Concat(layout.Letters[line.Start..line.End].Select(letter => (char)letter.Character))));

    [Fact]
    public void ALongTranslationShrinksAndStaysInsideItsRectangle()
    {
        using var stage = new DrawingStage();
        var text = stage.OnCanvas("""<Node size="160 50"><Text value="Play" fontSize="40" ink="#f00"/></Node>""")
            .GetComponentInChildren<Text>()!;
        Assert.Equal(40, text.FittedSize);

        text.Value = "Küchenverbesserung";
        Assert.InRange(text.FittedSize, 10, 20);
        text.Value = "Améliorer la cuisine tout de suite";
        Assert.True(text.LineCount > 1);
        var rim = Enumerable.Range(-28, 57).SelectMany(i => new[] { (-81, i), (81, i), (i * 3, 28), (i * 3, -28) });
        Assert.All(stage.ColorsAt([.. rim]).Split(' '), color => Assert.Equal("000", color));
    }

    /// <summary>A countdown writes its words into a buffer of its own every second and the text lays them out in place.</summary>
    [Fact]
    public void WordsSetFromLettersChangeWithoutGarbageAndDrawAsTheSameString()
    {
        using var stage = new DrawingStage();
        var text = stage.OnCanvas("""<Node size="300 80"><Text value="12:34" fontSize="60" ink="#000" topColor="#ff0"/></Node>""")
            .GetComponentInChildren<Text>()!;
        var screen = Screenshot.Take();
        SceneDrawing.Draw(screen.Surface.Canvas);
        var asString = screen.GetPixels();

        // Each letter's glyph is looked up once, the first time it is shown.
        var buffer = new char[5];
        text.SetValue("056789");
        SceneDrawing.Draw(screen.Surface.Canvas);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int second = 1; second < 60; second++)
        {
            "00:".CopyTo(buffer);
            second.TryFormat(buffer.AsSpan(3), out _, "00");
            text.SetValue(buffer);
            SceneDrawing.Draw(screen.Surface.Canvas);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("00:59", text.Value);
        Assert.NotEqual(asString, screen.GetPixels());
        text.SetValue("12:34");
        SceneDrawing.Draw(screen.Surface.Canvas);
        Assert.Equal(asString, screen.GetPixels());
    }

    [Fact]
    public void ATextFitsTheSizeItAsksFor()
    {
        using var stage = new DrawingStage();
        var text = stage.OnCanvas("""<Node><Text value="Serve 14 customers" ink="#000"/></Node>""").GetComponentInChildren<Text>()!;
        text.Node.Size = new Vector2(text.PreferredWidth, text.PreferredHeight);
        Assert.Equal((22, 1), (text.FittedSize, text.LineCount));

        text.Node.SetWidth(text.PreferredWidth * 0.7f);
        text.Node.SetHeight(text.PreferredHeight);
        Assert.Equal((22, 2), (text.FittedSize, text.LineCount));
    }

    [Theory]
    [InlineData("value='I' color='#0f0'", "0f0 000")]
    [InlineData("value='&lt;color=#00f>I&lt;/color>' ink='#f00'", "00f f00")]
    [InlineData("value='I' color='#ffffff80' ink='#f00'", "888 800")]
    [InlineData("value='I' material='t/gold'", "ff0 00f")]
    [InlineData("value='I' font='t/digits' color='#0ff'", "0ff 0ff")]
    public void FillAndOutlineTakeTheirColours(string settings, string expected)
    {
        using var stage = new DrawingStage();
        Assets.Content.Add("t/gold.json", """{"Color": "#ff0", "Ink": "#00f"}""");
        Assets.Content.Add("t/digits.json", """{"Size": 200, "Glyphs": {"I": "t/square"}}""");
        stage.OnCanvas($"""<Node><Text fontSize="200" {settings}/></Node>""");

        Assert.Equal(expected, stage.ColorsAt((0, 0), (28, 0)));
    }

    [Fact]
    public void EveryLanguageAndCurrencyHasItsGlyphs() =>
        Assert.All("Aéß简體かナ한￥×€£₡₵₪₹₩₦₱₲฿₴₫čł", character => Assert.NotEqual(0, Typefaces.Find(character, "zh-CN").Id));

    /// <summary>The face is read where the package lies in the engine's image: loading the package's assembly would copy all of it.</summary>
    [Fact]
    public void TheHouseFaceIsTheBoldOneAndItsPackageIsNotLoaded()
    {
        var face = Typefaces.House;
        Assert.Equal(("Inter", (int)SkiaSharp.SKFontStyleWeight.Bold), (face.FamilyName, face.FontWeight));
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name == "Avalonia.Fonts.Inter");
    }

    /// <summary>One Han character has a form for each region; kana and Hangul come from the same typeface as their language's Han.</summary>
    [Fact]
    public void TheLanguagePicksTheTypefaceOfItsRegion()
    {
        string[] languages = ["zh-CN", "zh-TW", "ja", "ko"];
        var families = languages.Select(language => Typefaces.Find('今', language).Font.Typeface.FamilyName).ToList();
        Assert.Equal(languages.Length, families.Distinct().Count());
        Assert.Equal((families[2], families[3]), (Typefaces.Find('か', "ja").Font.Typeface.FamilyName, Typefaces.Find('한', "ko").Font.Typeface.FamilyName));
    }

    /// <summary>
    /// While its size on the screen changes, a text is drawn from a raster made at a step of scale, which follows its
    /// words; once it holds still it is drawn as usual, to the pixels of a text that never moved.
    /// </summary>
    [Fact]
    public void AGrowingTextIsDrawnFromARasterOfItsStepAndAsUsualAtRest()
    {
        using var stage = new DrawingStage();
        var node = stage.OnCanvas("""<Node size="360 80"><Text value="Play now" fontSize="50" ink="#66142a" topColor="#fff28c" color="#ffc628"/></Node>""")
            .Find("Node")!;
        var text = node.GetComponent<Text>()!;
        var still = DrawingStage.Pixels(frames: 2);
        Assert.False(text.WasDrawnScaled);

        var scales = new[] { 0.62f, 0.8f, 0.93f, 1.06f };
        var grown = new List<Color[]>();
        foreach (var scale in scales)
        {
            node.LocalScale = new Vector3(scale, scale, 1);
            grown.Add(DrawingStage.Pixels());
            Assert.True(text.WasDrawnScaled, $"at {scale}");
        }

        // Held at the last scale, it is drawn as usual; the stretched raster was close to that, but for a few edge pixels.
        var rested = DrawingStage.Pixels();
        Assert.False(text.WasDrawnScaled);
        Assert.InRange(Unlike(grown[^1], rested), 0, 200);
        Assert.True(Unlike(grown[^1], still) > 2000);

        // New words while it grows make a new raster.
        node.LocalScale = new Vector3(0.9f, 0.9f, 1);
        var play = DrawingStage.Pixels();
        text.Value = "Stop";
        node.LocalScale = new Vector3(0.91f, 0.91f, 1);
        Assert.True(Unlike(DrawingStage.Pixels(), play) > 2000);

        node.LocalScale = Vector3.One;
        DrawingStage.Pixels();
        text.Value = "Play now";
        Assert.Equal(0, DrawingStage.Difference(DrawingStage.Pixels(), still));
    }

    /// <summary>
    /// A text that swings as it grows is drawn from the raster of its step too, turned: drawn as usual it would make a
    /// set of glyphs at every angle it passes. Held at a tilt, it is drawn as usual again.
    /// </summary>
    [Fact]
    public void ATurningTextIsDrawnFromARasterAndAsUsualOnceItHoldsStill()
    {
        using var stage = new DrawingStage();
        var node = stage.OnCanvas("""<Node size="200 80"><Text value="40" fontSize="50" ink="#66142a" color="#ffc628"/></Node>""")
            .Find("Node")!;
        var text = node.GetComponent<Text>()!;
        DrawingStage.Pixels(frames: 2);

        var turned = new List<Color[]>();
        foreach (var angle in new[] { 4f, 8f, 12f })
        {
            node.LocalEulerAngles = new Vector3(0, 0, angle);
            turned.Add(DrawingStage.Pixels());
            Assert.True(text.WasDrawnScaled, $"at {angle} degrees");
        }

        var rested = DrawingStage.Pixels();
        Assert.False(text.WasDrawnScaled);
        Assert.InRange(Unlike(turned[^1], rested), 0, 200);
        Assert.True(Unlike(turned[0], rested) > 200);

        // Mirrored, it is drawn as usual even while it changes.
        node.LocalScale = new Vector3(-1, 1, 1);
        DrawingStage.Pixels();
        Assert.False(text.WasDrawnScaled);
    }

    /// <summary>How many pixels differ by more than a quarter in a channel.</summary>
    private static int Unlike(Color[] a, Color[] b) =>
        a.Zip(b).Count(pair => MathF.Max(MathF.Max(MathF.Abs(pair.First.R - pair.Second.R), MathF.Abs(pair.First.G - pair.Second.G)),
            MathF.Max(MathF.Abs(pair.First.B - pair.Second.B), MathF.Abs(pair.First.A - pair.Second.A))) > 0.25f);
}
