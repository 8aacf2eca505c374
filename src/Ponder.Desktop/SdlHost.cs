/*
 * Serves the game's requests by passing them to the window, the system's opener and the event
 * pump. The locale is read once, at construction, so a later change goes unseen.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>The host of a real window: the system's clock, language and opener.</summary>
internal sealed class SdlHost(GameWindow window, string dataDirectory) : IHost
{
    public TimeProvider Time => TimeProvider.System;

    public Random Random { get; } = new();

    public string DataDirectory => dataDirectory;

    public string Locale { get; } = PreferredLocale();

    public IScreen Screen => window;

    public bool Open(string address) => SystemOpener.Open(address);

    public void SetTextInput(bool active) => window.SetTextInput(active);

    public void Wake() => EventPump.PostWake();

    private static unsafe string PreferredLocale()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // An empty list gives "en-US"; a null country becomes "", so "de" without one stays "de".
        var (language, country) = count > 0 ? (Text(locales[0]->language), Text(locales[0]->country)) : ("en", "US");
        // Freed only after Text has copied the strings, which lie in the list's own memory.
        SDL_free(locales);
        return country.Length > 0 ? $"{language}-{country}" : language;

        static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";
    }
}
