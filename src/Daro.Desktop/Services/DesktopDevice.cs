/*
 * Tells the game about this computer: its language from SDL, its system from the runtime, and its
 * graphics card from whoever sets GraphicsDevice.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Daro.Desktop.Services;

internal sealed class DesktopDevice : IDevice
{
    public unsafe Language SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // Only the first, most preferred locale counts. Its language is copied into a string
            // before the list that holds it is freed.
            var code = locales is null || count == 0 ? null : Marshal.PtrToStringUTF8((nint)locales[0]->language);
            SDL_free(locales);
            // Parsing fails on null just as on a language that the enum lacks, so both end as EN.
            return Enum.TryParse<Language>(code, ignoreCase: true, out var language) ? language : Language.EN;
        }
    }

    // A server that cannot be reached is simply a failed request.
    public bool IsOnline => true;

    public string GraphicsDevice { get; set; } = "";

    public DeviceInfo Info =>
        new(
            $"{RuntimeInformation.OSArchitecture} desktop",
            GraphicsDevice,
            RuntimeInformation.OSDescription,
            "OpenGLCore"
        );

    public void KeepAwake() => SDL_DisableScreenSaver();
}
