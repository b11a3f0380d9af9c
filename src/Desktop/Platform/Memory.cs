using System.Runtime.InteropServices;

namespace Brennix.Desktop.Platform;

/// <summary>
/// Hands back to the system what building a chapter used for a while: the bake's rays, the painted maps the card
/// now holds its own copies of, the vertex lists made for uploading. Done as a chapter joins and as one leaves,
/// behind the fader, so play never waits on it.
/// </summary>
public static class Memory
{
    /// <summary>
    /// Set once before the window opens, for the C allocator under the driver and the painters:
    /// <list type="bullet">
    /// <item>every big block (a texture, a vertex buffer, a painted map) in pages of its own, which go back to the system
    /// the moment it is freed. Left to itself the allocator raises that threshold after the first big block is freed,
    /// and later textures land among small blocks that keep the heap from shrinking, load after load;</item>
    /// <item>the heap's top never trimmed on its own: the driver frees its triangle bins every frame, and trimmed pages
    /// would be faulted in again the next. <see cref="GiveBack"/> trims once a load is over;</item>
    /// <item>a few pools shared among the painting threads, rather than one per thread.</item>
    /// </list>
    /// </summary>
    public static void Arrange()
    {
        if (Libc() is not { } libc || !NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt)) return;
        const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;
        unsafe
        {
            var set = (delegate* unmanaged<int, int, int>)mallopt;
            set(TrimThreshold, 1 << 30);
            set(MmapThreshold, 256 * 1024);
            set(ArenaMax, 4);
        }
    }

    public static void GiveBack()
    {
        // A compacting collection that also returns the emptied regions at once, rather than over the next minutes;
        // then again once the finalisers have let go of what they held natively.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Small blocks freed by the driver and the painters stay with the process (see Arrange): trimmed once here.
        if (Libc() is { } libc && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            unsafe { ((delegate* unmanaged<nuint, int>)trim)(0); }
    }

    static nint? Libc() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) ? libc : null;
}
