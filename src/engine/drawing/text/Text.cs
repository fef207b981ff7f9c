namespace LadleLane.Engine;

/// <summary>Words in a rectangle. They wrap, and shrink when they would not fit; a side of length zero sets no limit.</summary>
public partial class Text : Graphic, ILayoutElement
{
    private const float InkedSpacing = 1.2f;

    private readonly TextLayout _layout = new();
    private Wording? _wording;
    private float _naturalWidth;
    private (float Width, int Count)? _wrapped;

    /// <summary>The words as last given: a string, or else the letters copied into <see cref="_chars"/>.</summary>
    private string? _value = "";
    private char[] _chars = [];
    private int _charCount;

    /// <summary>Counts the changes of the words, which the layout and the shapes are kept for.</summary>
    private int _version;

    /// <summary>The words. Words set from letters become a string only once something reads them.</summary>
    [Authored]
    public string Value
    {
        get => _value ??= new string(_chars, 0, _charCount);
        set
        {
            value ??= "";
            if (!value.AsSpan().SequenceEqual(Letters))
                _version++;
            _value = value;
        }
    }

    [Authored] public float FontSize { get; set; } = 22;
    [Authored] public Font? Font { get; set; }
    [Authored] public Alignment Alignment { get; set; } = Alignment.MiddleCenter;
    [Authored] public bool Wrap { get; set; } = true;
    [Authored] public bool Shrink { get; set; } = true;

    /// <summary>Whether bold and colour tags are obeyed. Switch it off for what players type.</summary>
    [Authored] public bool RichText { get; set; } = true;

    /// <summary>The colour of the outline and the shadow; clear for none.</summary>
    [Authored] public Color Ink { get; set; } = Color.Clear;

    /// <summary>Unless clear, the fill runs from this at the top of the letters to the text's colour.</summary>
    [Authored] public Color TopColor { get; set; } = Color.Clear;

    /// <summary>Sets the text on an arch: the rectangle's ends lie this many pixels below its middle.</summary>
    [Authored] public float Arc { get; set; }

    /// <summary>Extra pixels between letters.</summary>
    [Authored] public float LetterSpacing { get; set; }

    [Authored] public float LineSpacing { get; set; } = 1;

    /// <summary>The words as they stand, without making a string of them.</summary>
    private ReadOnlySpan<char> Letters => _value is { } words ? words : _chars.AsSpan(0, _charCount);

    /// <summary>
    /// Sets the words from letters, such as a countdown's written into a buffer that it reuses: unlike a new string every
    /// second, that makes no garbage. The same words again change nothing.
    /// </summary>
    public void SetValue(ReadOnlySpan<char> letters)
    {
        if (letters.SequenceEqual(Letters))
            return;

        if (_chars.Length < letters.Length)
            _chars = new char[Math.Max(letters.Length, _chars.Length * 2)];
        letters.CopyTo(_chars);
        (_charCount, _value) = (letters.Length, null);
        _version++;
    }

    /// <summary>The width at full size without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            ReadLetters();
            return Letters.Length == 0 ? 0 : MathF.Ceiling(_naturalWidth + OutlineWidth(FontSize));
        }
    }

    public float PreferredHeight
    {
        get
        {
            ReadLetters();
            var width = Wrap && Room.X > 0 ? Room.X + 0.05f : float.MaxValue;
            if (_wrapped?.Width != width)
            {
                _layout.Break(FontSize, width);
                _wrapped = (width, _layout.Lines.Count);
            }

            return MathF.Ceiling(FontSize * TextLayout.HeightOf(_wrapped.Value.Count, LineSpacing) + OutlineWidth(FontSize));
        }
    }

    /// <summary>The size at which the text is drawn, after shrinking.</summary>
    public float FittedSize => Arrange().Size;

    public int LineCount => Arrange().Lines.Count;

    /// <summary>Each line as it is drawn, at the fitted size.</summary>
    internal IEnumerable<string> LineTexts
    {
        get
        {
            var layout = Arrange();
            return layout.Lines.Select(line => string.Concat(layout.Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Character))));
        }
    }

    private Color EffectiveInk => Material is { Ink.A: > 0 } ? Material.Ink : Ink;

    private Vector2 Room
    {
        get
        {
            var size = Node.Rect.Size;
            return size.X > 0 ? size with { X = MathF.Max(1, size.X - OutlineWidth(FontSize)) } : size;
        }
    }

    /// <summary>Where the first line ends, in the node's space: the place for a caret after the last letter.</summary>
    public float EndOfLine()
    {
        var (width, rect) = (Arrange().Lines[0].Width, Node.Rect);
        for (var i = _layout.Lines[0].End; i < _layout.Letters.Count && _layout.Letters[i].IsSpace; i++)
            width += _layout.Step(i);

        return rect.XMin + (rect.Width - width) * ((int)Alignment % 3) / 2 + width;
    }

    private float OutlineWidth(float size) => EffectiveInk.A > 0 ? size * 0.19f + 1.6f : 0;

    private TextLayout Arrange()
    {
        ReadLetters();
        _layout.Fit(FontSize, Room, Wrap, Shrink, LineSpacing, OutlineWidth(FontSize));
        return _layout;
    }

    private void ReadLetters()
    {
        var now = new Wording(_version, Font ?? Font.Default, FontSize, RichText, LetterSpacing + (EffectiveInk.A > 0 ? InkedSpacing : 0));
        if (_wording == now)
            return;

        TextTags.Read(Letters, now.Font, now.HasTags, _layout.Letters);
        _layout.FindWords();
        _layout.Tracking = FontSize > 0 ? now.Spacing / FontSize : 0;
        _layout.Break(FontSize, float.MaxValue);
        (_wording, _naturalWidth, _wrapped) = (now, _layout.Width, null);
    }

    /// <summary>Everything that the letters and their widths depend on.</summary>
    private readonly record struct Wording(int Version, Font Font, float Size, bool HasTags, float Spacing);
}
