/*
 * Passes clipboard text through to SDL, reading null as empty text.
 */
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
