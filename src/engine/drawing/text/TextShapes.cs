using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>
/// A laid-out text as glyph runs ready to draw, kept until the text or its rectangle's size changes, and then laid out
/// again in the same lists, so that a label whose words change makes no garbage.
/// </summary>
internal sealed class TextShapes : IDisposable
{
    /// <summary>Lines are centred on their capitals, which are this fraction of the size high.</summary>
    public const float CapHeight = 0.727f;

    private static readonly SKTextBlobBuilder _builder = new();

    // Scratch for the run being built, kept between texts so that a changing label (a countdown) allocates little.
    private static readonly List<(Letter Letter, float X)> _pending = [];
    private static ushort[] _glyphs = new ushort[64];
    private static float[] _places = new float[64];
    private static SKRotationScaleMatrix[] _turns = new SKRotationScaleMatrix[64];

    public float Size { get; private set; }
    public float FirstBaseline { get; private set; }
    public float Pitch { get; private set; }

    /// <summary>A box that holds all the ink.</summary>
    public SKRect Extent { get; private set; }

    /// <summary>The box of the lines themselves, as a reader sees them: tighter than <see cref="Extent"/>, which leaves room for any stroke.</summary>
    public SKRect Letters { get; private set; }

    public List<Run> Runs { get; } = [];
    public List<(Sprite Sprite, SKRect Area, Color? Color)> Pictures { get; } = [];

    /// <summary>Replaces the runs with those of this layout.</summary>
    /// <param name="box">The room for the text, y down.</param>
    /// <param name="arc">How far the ends of the box droop below its middle.</param>
    public void Lay(TextLayout layout, SKRect box, Alignment alignment, float lineSpacing, float arc)
    {
        Dispose();
        Size = layout.Size;
        var pitch = Size * TextLayout.LineHeight * lineSpacing;
        var height = Size * TextLayout.LineHeight + (layout.Lines.Count - 1) * pitch;
        var top = box.Top + (box.Height - height) * ((int)alignment / 3) / 2;
        var baseline = top + Size * (TextLayout.LineHeight + CapHeight) / 2;
        var curve = box.Width > 0 ? 4 * arc / (box.Width * box.Width) : 0;
        var across = (int)alignment % 3 / 2f;
        var extent = SKRect.Create(box.Left + (box.Width - layout.Width) * across, top, layout.Width, height);
        Extent = SKRect.Inflate(extent, Size / 2, Size / 2 + MathF.Abs(arc));
        Letters = new SKRect(extent.Left, extent.Top - MathF.Max(-arc, 0), extent.Right, extent.Bottom + MathF.Max(arc, 0));
        (FirstBaseline, Pitch) = (baseline, pitch);
        foreach (var line in layout.Lines)
        {
            AddLine(layout, line, new Vector2(box.Left + (box.Width - line.Width) * across, baseline), box.MidX, curve);
            baseline += pitch;
        }
    }

    /// <summary>Lets go of the runs' glyphs; the lists are kept for the next layout.</summary>
    public void Dispose()
    {
        foreach (var run in Runs)
            NativeText.Release(run.Blob);
        Runs.Clear();
        Pictures.Clear();
    }

    private void AddLine(TextLayout layout, TextLayout.Line line, Vector2 pen, float middle, float curve)
    {
        var run = _pending;
        run.Clear();
        for (var i = line.Start; i < line.End; pen.X += layout.Step(i++))
        {
            var letter = layout.Letters[i];
            if (letter.Sprite is { } sprite)
            {
                var size = sprite.Size * (letter.Advance * Size / sprite.Size.X);
                Pictures.Add((sprite, SKRect.Create(pen.X, pen.Y - (Size * CapHeight + size.Y) / 2, size.X, size.Y), letter.Color));
                continue;
            }

            if (run.Count > 0 && !LookAlike(run[0].Letter, letter))
                AddRun(run, pen.Y, middle, curve);

            run.Add((letter, pen.X));
        }

        if (run.Count > 0)
            AddRun(run, pen.Y, middle, curve);
    }

    private void AddRun(List<(Letter Letter, float X)> run, float baseline, float middle, float curve)
    {
        var first = run[0].Letter;
        var font = first.Glyph.Font;
        int count = run.Count;
        if (_glyphs.Length < count)
            (_glyphs, _places, _turns) = (new ushort[count * 2], new float[count * 2], new SKRotationScaleMatrix[count * 2]);
        for (int i = 0; i < count; i++)
        {
            _glyphs[i] = run[i].Letter.Glyph.Id;
            if (curve == 0)
                _places[i] = run[i].X;
            else
                _turns[i] = OnArc(run[i].X, run[i].Letter.Advance * Size / 2);
        }

        font.Size = Size;
        if (curve == 0)
            _builder.AddHorizontalRun(_glyphs.AsSpan(0, count), font, _places.AsSpan(0, count), baseline);
        else
            _builder.AddRotationScaleRun(_glyphs.AsSpan(0, count), font, _turns.AsSpan(0, count));

        // The house face is thickened a little; dense Han characters would clog.
        var weight = (first.Glyph.IsFallback ? 0 : 0.03f) + (first.IsBold ? 0.035f : 0);
        if (NativeText.Build(_builder) is var blob && blob != 0)
            Runs.Add(new Run(blob, first.Color, weight * Size));

        run.Clear();

        SKRotationScaleMatrix OnArc(float x, float halfWidth)
        {
            var offset = x + halfWidth - middle;
            var angle = MathF.Atan(2 * curve * offset);
            return SKRotationScaleMatrix.Create(1, angle, x + halfWidth, baseline + curve * offset * offset, halfWidth, 0);
        }
    }

    private static bool LookAlike(in Letter a, in Letter b) =>
        a.Glyph.Font == b.Glyph.Font && a.IsBold == b.IsBold && Nullable.Equals(a.Color, b.Color);

    /// <summary>Neighbouring glyphs of one style, by their native handle. The weight is the width of the stroke that thickens them.</summary>
    public readonly record struct Run(nint Blob, Color? Color, float Weight);
}
