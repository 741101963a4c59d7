using Daro.Desktop.Graphics;

namespace Daro.Desktop.Windowing;

/// <summary>
/// Loading a scene, and getting the next one ready behind it, leave much garbage and heaps grown to hold it; play
/// itself allocates next to nothing. What the garbage held outside the managed heap, such as Skia's pictures and the
/// card's copies of the scene left behind, is let go by finalizers and the renderer, so they run before the native
/// heap is trimmed.
/// </summary>
public static class LoadingLeftovers
{
    public static void GiveBack(GlRenderer renderer)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        renderer.FreeLetGo();
        NativeHeap.GiveBackFreedMemory();
    }
}
