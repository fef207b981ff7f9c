namespace LadleLane.Tests;

/// <summary>A stage with a camera, a 100-pixel white square at "t/square", and ways to look at what is drawn.</summary>
public sealed class DrawingStage : Stage
{
    public DrawingStage()
    {
        Picture("square", """viewBox="0 0 100 100" """, """<rect width="100" height="100" fill="#fff"/>""");
        Camera = Build("""<Node at="0 0 -10"><Camera background="black" layers="Default UI"/></Node>""").GetComponent<Camera>()!;
    }

    public Camera Camera { get; }

    public void Picture(string name, string root, string body) => Assets.Content.Add($"t/{name}.svg", $"<svg {root}>{body}</svg>");

    /// <summary>A 100-pixel square of one colour at "t/NAME".</summary>
    public void Square(string name, string fill) =>
        Picture(name, """viewBox="0 0 100 100" """, $"""<rect width="100" height="100" fill="{fill}"/>""");

    public Node OnCanvas(string xml) => Build($"<Node><Canvas/><CanvasScaler/>{xml}</Node>");

    /// <summary>The colours, as "rgb" hex digits, at points measured in pixels from the middle of the screen.</summary>
    public string ColorsAt(params (int X, int Y)[] points)
    {
        Step();
        var texture = Screenshot.Take();
        var colors = points.Select(point => texture.GetPixel(Screen.Width / 2 + point.X, Screen.Height / 2 + point.Y));
        return string.Join(' ', colors.Select(color => $"{Digit(color.R):x}{Digit(color.G):x}{Digit(color.B):x}"));

        static int Digit(float channel) => Math.Min(15, (int)(channel * 16 + 0.1f));
    }

    /// <summary>The names of the nodes hit at such a point, topmost first.</summary>
    public string HitsAt(int x, int y)
    {
        List<RaycastHit> hits = [];
        Hits.Collect(Screen.Size / 2 + new Vector2(x, y), hits);
        return string.Join(' ', hits.Select(hit => hit.Node.Name));
    }

    /// <summary>What the last of so many frames shows.</summary>
    public static Color[] Pixels(int frames = 1)
    {
        for (int i = 1; i < frames; i++)
            Screenshot.Take().Release();

        var texture = Screenshot.Take();
        var pixels = texture.GetPixels();
        texture.Release();
        return pixels;
    }

    /// <summary>The largest difference of a channel, in steps of 1/255.</summary>
    public static int Difference(Color[] a, Color[] b)
    {
        Assert.Equal(a.Length, b.Length);
        float most = 0;
        for (int i = 0; i < a.Length; i++)
        {
            most = MathF.Max(most, MathF.Max(MathF.Max(MathF.Abs(a[i].R - b[i].R), MathF.Abs(a[i].G - b[i].G)),
                MathF.Max(MathF.Abs(a[i].B - b[i].B), MathF.Abs(a[i].A - b[i].A))));
        }

        return (int)MathF.Round(most * 255);
    }
}
