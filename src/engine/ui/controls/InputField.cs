/*
 * Edits one line of text while its node is selected. BeginEdit selects the node, OnSelect and
 * OnDeselect switch editing on and off, and OnUpdateSelected inserts typed text, handles keys and
 * redraws. Edits go through Replace into Value, whose setter redraws and raises Changed. The caret
 * mark and unfinished input are added to the label alone.
 */
using System.Globalization;

namespace LadleLane.Engine;

/// <summary>A single line of editable text, shown through a <see cref="Text"/>.</summary>
public sealed class InputField : Component, IPointerDownHandler, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler
{
    private const string CaretMark = "|";

    /// <summary>
    /// An index into Value in UTF-16 units, from 0 to its length.
    /// </summary>
    private int _caret;

    public Text? Label;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder;

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit;
    /// <summary>
    /// A minus sign is let through as well.
    /// </summary>
    public bool DigitsOnly;
    public bool Interactable = true;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public bool IsEditing { get; private set; }

    [Authored]
    public string Value
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            // The caret moves before Show, which inserts at it and would throw if it lay beyond a
            // shorter text.
            _caret = value.Length;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public void BeginEdit()
    {
        if (Interactable)
            EventSystem.Current?.Selected = Node;
    }

    public void OnPointerDown(PointerEvent pointer) => BeginEdit();

    public void OnSelect(BaseEvent data) => SetEditing(true);

    public void OnDeselect(BaseEvent data)
    {
        SetEditing(false);
        EditEnded?.Invoke(Value);
    }

    public void OnUpdateSelected(BaseEvent data)
    {
        data.Use();
        if (Input.TypedText != "")
            Insert(Input.TypedText);
        // While text is being composed, keys belong to the input method; Backspace would otherwise
        // delete finished text.
        if (Input.Composition == "")
            HandleKeys();
        Show();
    }

    protected override void Created() => Show();

    protected override void Disabled()
    {
        if (IsEditing)
            EventSystem.Current?.Selected = null;
        // Still editing means that no OnDeselect came, for instance without an event system;
        // EditEnded is not raised then.
        if (IsEditing)
            SetEditing(false);
    }

    private void SetEditing(bool editing)
    {
        Input.WantsText = IsEditing = editing;
        _caret = Value.Length;
        Show();
    }

    private void HandleKeys()
    {
        // Steps cover whole text elements, so an emoji of two units goes in one press. At either
        // end the step is zero and Replace changes nothing.
        int before = StringInfo.ParseCombiningCharacters(Value[.._caret]).LastOrDefault();
        int after = _caret + StringInfo.GetNextTextElementLength(Value, _caret);
        if (Input.GetKeyDown(Key.Backspace))
            Replace(before, _caret, "");
        else if (Input.GetKeyDown(Key.Delete))
            Replace(_caret, after, "");
        else if (Input.GetKeyDown(Key.Left))
            _caret = before;
        else if (Input.GetKeyDown(Key.Right))
            _caret = after;
        else if (Input.GetKeyDown(Key.Home))
            _caret = 0;
        else if (Input.GetKeyDown(Key.End))
            _caret = Value.Length;
        else if (Input.GetKeyDown(Key.Enter))
            EventSystem.Current?.Selected = null;
    }

    private void Insert(string typed)
    {
        var accepted = typed.EnumerateRunes().Where(rune => DigitsOnly ? rune.Value is >= '0' and <= '9' or '-' : rune.Value >= ' ');
        // The limit counts runes: with a limit of 5 and 4 in place, "abc" adds just "a".
        int room = CharacterLimit > 0 ? CharacterLimit - Value.EnumerateRunes().Count() : int.MaxValue;
        Replace(_caret, _caret, string.Concat(accepted.Take(room)));
    }

    private void Replace(int from, int to, string text)
    {
        Value = Value[..from] + text + Value[to..];
        // The setter has moved the caret to the end, so it is put back here. Min covers a Changed
        // handler that shortened the text.
        _caret = Math.Min(from + text.Length, Value.Length);
    }

    private void Show()
    {
        Placeholder?.SetActive(Value == "" && !IsEditing);
        Label?.Value = IsEditing ? Value.Insert(_caret, Input.Composition + CaretMark) : Value;
    }
}
