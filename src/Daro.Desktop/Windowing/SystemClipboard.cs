/*
 * Reads and writes the system's clipboard through SDL, giving empty text for null.
 */
using static SDL.SDL3;

namespace Daro.Desktop.Windowing;

internal sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
