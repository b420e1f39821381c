/*
 * Passes the engine's requests to the desktop on to SDL, keeping no copy of the answers.
 * DescribeDevice is static and needs only the window, so it can fill in the platform's description
 * while the shell itself is being set up.
 */
using SDL;
using static SDL.SDL3;

namespace Korvane.Desktop;

/// <summary>The real desktop's clipboard, cursor, text entry and browser.</summary>
internal sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public bool TextEntry
    {
        get => SDL_TextInputActive(window.Handle);
        // SDL sends text input events only while this is on.
        set => _ = value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public IReadOnlyList<(int Width, int Height)> Resolutions
    {
        get
        {
            // The current size goes in first, so the list has an entry even if SDL gives no modes.
            // The set drops sizes repeated at other refresh rates and sorts by width, then height.
            SortedSet<(int, int)> sizes = [(Display.Width, Display.Height)];
            using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window.Handle));
            for (int i = 0; i < modes?.Count; i++)
                sizes.Add((modes[i].w, modes[i].h));
            return [.. sizes];
        }
    }

    public static DeviceInfo DescribeDevice(GameWindow window)
    {
        var device = new DeviceInfo { GraphicsDevice = window.GraphicsDevice, MemoryMegabytes = SDL_GetSystemRAM() };
        int count;
        // The languages come in order of preference, and only the first is used. A missing country
        // becomes empty, while a missing language keeps the default.
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        if (locales is not null && count > 0)
            device = device with
            {
                Language = PtrToStringUTF8(locales[0]->language) ?? device.Language,
                Country = PtrToStringUTF8(locales[0]->country) ?? "",
            };
        SDL_free(locales);
        return device;
    }

    public bool OpenInBrowser(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        // A desktop without a browser is not the game's fault.
        EngineLog.Warning($"{address} could not be opened: {SDL_GetError()}");
        return false;
    }
}
