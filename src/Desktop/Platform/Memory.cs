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
    /// Set once before the first chapter: the C allocator under the driver and the painters keeps every big block
    /// (a texture, a painted map) in pages of its own that go back to the system when freed, and shares a few pools
    /// among the painting threads. Left to itself it raises that threshold after the first big block is freed, and
    /// every later texture lands in pools that a chapter's leftovers keep from shrinking, load after load.
    /// </summary>
    public static void Arrange()
    {
        if (Libc() is not { } libc || !NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt)) return;
        const int ArenaMax = -8, MmapThreshold = -3;
        unsafe
        {
            var set = (delegate* unmanaged<int, int, int>)mallopt;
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
        // Native memory freed by the driver and the painters stays with the process under KeepFreedMemory: trimmed once here.
        if (Libc() is { } libc && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            unsafe { ((delegate* unmanaged<nuint, int>)trim)(0); }
    }

    static nint? Libc() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) ? libc : null;
}
