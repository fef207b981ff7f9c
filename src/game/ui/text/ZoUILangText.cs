using System.Globalization;

namespace LadleLane.Game;

/// <summary>Shows a text id, with arguments filled in, in the current language. Give it id 0 when code sets a literal text.</summary>
public class ZoUILangText : Component
{
    private static IZoLanguageManager? m_ZoLanguageManager;

    public bool m_ReplaceFont = true;

    [Authored]
    private int m_LanCfgId;
    private object?[] text_args = [];
    private char[] _letters = [];

    /// <summary>The id's text and the words last made from it by a one-argument call, so that a repeat can be told.</summary>
    private string? _formatShown, _wordsShown;

    static ZoUILangText() => Loop.Resetting += () => m_ZoLanguageManager = null;

    /// <summary>The text id; a new one shows from the next frame on.</summary>
    public int LanCfgId
    {
        get => m_LanCfgId;
        set
        {
            m_LanCfgId = value;
            NeedRefresh();
        }
    }

    private bool m_NeedRefreshText = true;

    public bool NeedRefreshText { get => m_NeedRefreshText; set => m_NeedRefreshText = value; }

    /// <summary>The short name by which templates set <see cref="LanCfgId"/>.</summary>
    [Authored]
    private new int Id
    {
        get => m_LanCfgId;
        set => m_LanCfgId = value;
    }

    public static void SetZoLanguageManager(IZoLanguageManager? lm) => m_ZoLanguageManager = lm;

    /// <summary>Refreshes every such text in the scene, active or not, as after a change of language.</summary>
    public static void OnRefreshAllZoUILanText()
    {
        foreach (var text in Scene.FindComponents<ZoUILangText>(true))
        {
            text.RefreshText();
        }
    }

    public void OnSetLanCfgId(int id) => LanCfgId = id;

    public void NeedRefresh() => NeedRefreshText = true;

    public virtual void RefreshText() => OnSetText(text_args);

    public virtual void OnSetText() => Show(IdText());

    /// <summary>Fills the id's placeholders; the arguments are kept for later refreshes.</summary>
    public virtual void OnSetText(params object?[]? args)
    {
        if (args is null or [])
        {
            OnSetText();
            return;
        }

        text_args = args;
        try
        {
            Show(IdText() is { } format ? string.Format(CultureInfo.InvariantCulture, format, args) : null);
        }
        catch (FormatException)
        {
            // A translation that does not fit its arguments leaves the previous text standing.
        }
    }

    /// <summary>Fills the id's one placeholder with a word.</summary>
    public void OnSetText(string? arg) => SetOne(arg);

    /// <summary>Fills the id's one placeholder with a number.</summary>
    public void OnSetText(int arg) => SetOne(arg);

    /// <summary>Sets the id and fills its placeholders, both at once.</summary>
    public void SetTextId(int id, params object?[] args)
    {
        m_LanCfgId = id;
        text_args = args;
        RefreshText();
    }

    public void SetText(string str) => Show(str);

    /// <summary>
    /// Sets the id and fills its placeholders with words that the caller keeps in an array of its own and refills, as a
    /// countdown does each second: the text is written into a buffer, so that no string is made. A format with more in its
    /// braces than a placeholder's number is filled the ordinary way.
    /// </summary>
    public void SetTextIdInPlace(int id, string?[] words)
    {
        m_LanCfgId = id;
        text_args = words;
        if (IdText() is not { } format || Shown() is not { } text)
        {
            return;
        }

        if (Fill(format, words) is { } length)
        {
            text.SetValue(_letters.AsSpan(0, length));
        }
        else
        {
            OnSetText(text_args);
        }
    }

    /// <summary>Shows letters that the caller writes into a buffer of its own, such as a countdown's: no string is made.</summary>
    public void SetText(ReadOnlySpan<char> letters)
    {
        if (Shown() is { } text)
            text.SetValue(letters);
    }

    /// <summary>Shows the text of the id that the value names, or, when it names no known id, the value as it stands.</summary>
    public void SetTextOrId(string value)
    {
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && m_ZoLanguageManager?.HasLanString(id) == true)
        {
            SetTextId(id);
            return;
        }

        m_LanCfgId = 0;
        text_args = [];
        Show(value);
    }

    protected override void Started() => RefreshText();

    protected override void Tick()
    {
        if (NeedRefreshText)
        {
            NeedRefreshText = false;
            RefreshText();
        }
    }

    // Balances and counts are shown again every second; the same argument under the same text keeps the words it made
    // rather than boxing and formatting new ones, unless something else has written the label since.
    private void SetOne<T>(T arg)
    {
        if (IdText() is { } format && format == _formatShown && text_args is [T shown]
            && EqualityComparer<T>.Default.Equals(shown, arg) && GetComponent<Text>() is { } text && ReferenceEquals(text.Value, _wordsShown))
        {
            return;
        }

        OnSetText(new object?[] { arg });
        (_formatShown, _wordsShown) = (IdText(), GetComponent<Text>()?.Value);
    }

    /// <summary>Writes the format with its "{0}", "{1}" … replaced into the buffer; null for a format that asks for more.</summary>
    private int? Fill(string format, string?[] words)
    {
        int most = format.Length;
        foreach (string? word in words)
        {
            most += word?.Length ?? 0;
        }

        if (_letters.Length < most)
        {
            _letters = new char[most];
        }

        int length = 0;
        for (int i = 0; i < format.Length; i++)
        {
            if (format[i] is not ('{' or '}'))
            {
                _letters[length++] = format[i];
                continue;
            }

            int n = format[i] == '{' && i + 2 < format.Length && format[i + 2] == '}' ? format[i + 1] - '0' : -1;
            if (n is < 0 or > 9 || n >= words.Length)
            {
                return null;
            }

            words[n].AsSpan().CopyTo(_letters.AsSpan(length));
            length += words[n]?.Length ?? 0;
            i += 2;
        }

        return length;
    }

    private string? IdText() => m_LanCfgId > 0 ? m_ZoLanguageManager?.GetLanString(m_LanCfgId) : null;

    private void Show(string? value)
    {
        if (Shown() is { } text && value is not null)
        {
            text.Value = value;
        }
    }

    /// <summary>The text that shows the words, in the current language's font; null when the node has none.</summary>
    private Text? Shown()
    {
        if (GetComponent<Text>() is not { } text)
        {
            return null;
        }

        if (m_ReplaceFont && m_ZoLanguageManager?.GetLanFont() is { } font)
        {
            text.Font = font;
        }

        return text;
    }
}
