using System.Globalization;

namespace LadleLane.Game;

/// <summary>Reads the numbers that tables keep in text columns.</summary>
public static class NumberList
{
    /// <summary>The numbers of a list; none for the empty text. A part that is no number throws.</summary>
    public static List<int> Parse(string text, char separator = ',') => text.Length == 0 ? [] : [.. text.Split(separator).Select(ParseOne)];

    /// <summary>The avatar ids that a reward row gives; a broken list is logged as such before it throws.</summary>
    public static List<int> ParseAvatarIds(string text)
    {
        List<int> ids = [];
        AppendAvatarIds(text, ids);
        return ids;
    }

    /// <summary>Appends the avatar ids of a list one by one, so that those before a part that is no number stay.</summary>
    public static void AppendAvatarIds(string text, List<int> ids)
    {
        if (text.Length == 0)
            return;

        try
        {
            foreach (var part in text.Split(','))
                ids.Add(ParseOne(part));
        }
        catch (FormatException)
        {
            Log.Error("头像id配置错误!");
            throw;
        }
    }

    public static int ParseOne(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static int ParseOrZero(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
