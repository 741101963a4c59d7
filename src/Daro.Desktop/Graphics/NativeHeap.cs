using System.Runtime.InteropServices;

namespace Daro.Desktop.Graphics;

/// <summary>
/// A software driver takes and frees megabytes in every frame. Left to itself, the GNU C library hands them back to the
/// system each time, and fetching them again costs more than the drawing does.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;
    private const int MostIdleBytes = 64 << 20;
    private const int LargestReusedBlock = 4 << 20;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var function))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)function;
        setOption(TrimThresholdOption, MostIdleBytes);
        setOption(MappingThresholdOption, LargestReusedBlock);
    }

    /// <summary>Hands back what is free now, once a large piece of work such as loading a scene is over.</summary>
    public static void GiveBackFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var function))
            ((delegate* unmanaged<nuint, int>)function)(0);
    }
}
