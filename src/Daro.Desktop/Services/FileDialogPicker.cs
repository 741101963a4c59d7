/*
 * Lets the player pick one image in the system's file dialog. Pick returns a task at once, and the
 * native callback Chosen completes it later through a handle passed as user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Daro.Desktop.Services;

internal sealed unsafe class FileDialogPicker : IImagePicker
{
    // The dialog reads its filter for as long as it is open, so the filter lives as long as the process.
    private static readonly SDL_DialogFileFilter* Pictures = MakeFilter("PNG, JPEG, WebP", "png;jpg;jpeg;webp");

    public Task<string?> Pick()
    {
        var choice = new TaskCompletionSource<string?>();
        // While the dialog is open only native code knows of the task's source, so the handle
        // keeps it from being collected. Chosen frees it.
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(choice));
        // One filter, no starting folder, and a single file.
        SDL_ShowOpenFileDialog(&Chosen, handle, SDL_GetKeyboardFocus(), Pictures, 1, (byte*)null, false);
        return choice.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Chosen(nint userData, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(userData);
        var choice = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        // SDL gives a null list on failure, but a list that starts with null when the player
        // cancels, which makes the result null.
        if (files is null)
            choice.SetException(new NotSupportedException($"The file dialog could not be opened: {SDL_GetError()}"));
        else
            choice.SetResult(Marshal.PtrToStringUTF8((nint)files[0]));
    }

    private static SDL_DialogFileFilter* MakeFilter(string name, string pattern)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(pattern);
        return filter;
    }
}
