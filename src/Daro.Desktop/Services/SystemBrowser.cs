/*
 * Finds a link's address in the settings, null if absent, and opens addresses through SDL, only
 * logging a failure.
 */
using Microsoft.Extensions.Configuration;
using static SDL.SDL3;

namespace Daro.Desktop.Services;

internal sealed class SystemBrowser(IConfiguration links) : IBrowser
{
    public string? AddressOf(Link link) => links[$"{link}"];

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}
