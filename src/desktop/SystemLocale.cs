using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LadleLane.Desktop;

/// <summary>The language the player's system is set to, as the operating system says it rather than from culture data.</summary>
internal static class SystemLocale
{
    /// <summary>
    /// The first of the system's preferred languages as a tag ("ja", "zh-TW", "pt-BR"), or empty when it names none. The
    /// process runs without culture data (its cultures are all the invariant one), so it asks the system through SDL.
    /// </summary>
    public static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null)
            return "";

        try
        {
            if (count <= 0 || locales[0] == null)
                return "";

            string? language = Marshal.PtrToStringUTF8((nint)locales[0]->language);
            string? country = Marshal.PtrToStringUTF8((nint)locales[0]->country);
            return string.IsNullOrEmpty(country) ? language ?? "" : $"{language}-{country}";
        }
        finally
        {
            SDL_free(locales);
        }
    }
}
