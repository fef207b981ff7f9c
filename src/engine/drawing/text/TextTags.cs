/*
 * Turns marked-up text into a flat list of letters ready to draw. Each pass of the loop cuts one
 * known tag or one character off the front: tags change only the bold depth and colour stack,
 * while characters go through Shape, which joins the glyph from Typefaces with the font's sprite,
 * if any. The caller's list is emptied first.
 */
using System.Text;

namespace LadleLane.Engine;

/// <summary>Reads a text into letters, obeying bold and colour tags. Anything else in angle brackets is shown as it stands.</summary>
internal static class TextTags
{
    private const string ColorTag = "<color=";

    public static void Read(ReadOnlySpan<char> text, Font font, bool hasTags, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? colors = null;
        var boldDepth = 0;
        for (var rest = text; !rest.IsEmpty;)
        {
            // With no '>' ahead, IndexOf gives -1 and the slice is empty, so the '<' of "<3"
            // becomes a letter.
            var tag = hasTags && rest[0] == '<' ? rest[..(rest.IndexOf('>') + 1)] : [];
            if (tag is "<b>")
                boldDepth++;
            else if (tag is "</b>")
                boldDepth = Math.Max(0, boldDepth - 1);
            else if (tag is "</color>")
                colors?.TryPop(out _);
            else if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1].Trim('"').ToString(), out var color))
                (colors ??= new()).Push(color);
            else
                tag = [];

            var length = tag.Length;
            if (length == 0)
            {
                // An unpaired surrogate decodes to U+FFFD with length 1, so the loop still
                // advances.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                if (rune.Value != '\r')
                    letters.Add(Shape(rune.Value, font, colors is { Count: > 0 } ? colors.Peek() : null, boldDepth > 0));
            }

            rest = rest[length..];
        }
    }

    private static Letter Shape(int character, Font font, Color? color, bool isBold)
    {
        var glyph = Typefaces.Find(character < ' ' ? ' ' : character, font.Language);
        var sprite = font.SpriteFor(character);
        return new Letter(character, glyph, sprite, sprite is null ? glyph.Advance : sprite.Size.X / font.Size, color, isBold);
    }
}
