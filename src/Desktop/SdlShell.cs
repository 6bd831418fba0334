/*
 * Calls SDL directly and keeps no state, so each read of the locales asks for the list afresh.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Clinkworks.Desktop;

/// <summary>Links, the clipboard and the user's languages. Needs an open window.</summary>
public sealed unsafe class SdlShell : IDesktopShell
{
    public IReadOnlyList<string> PreferredLocales
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var tags = new List<string>();
            // A null list leaves the tags empty.
            for (var i = 0; locales != null && i < count; i++)
            {
                var language = Marshal.PtrToStringUTF8((nint)locales[i]->language)!;
                // "pt" with "BR" gives "pt-BR"; with a null country, "pt" stands alone.
                tags.Add(Marshal.PtrToStringUTF8((nint)locales[i]->country) is { } country ? $"{language}-{country}" : language);
            }

            // One allocation holds the entries and their strings, so it is freed only after the
            // tags are copied.
            SDL_free(locales);
            return tags;
        }
    }

    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool SetClipboardText(string text) => SDL_SetClipboardText(text);
}
