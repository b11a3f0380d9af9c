using System.Runtime.InteropServices;

namespace Brennix.Desktop.Platform;

/// <summary>
/// Hands back to the system what building a chapter used for a while: the bake's rays, the painted maps the card
/// now holds its own copies of, the vertex lists made for uploading. Done as a chapter joins and as one leaves,
/// behind the fader, so play never waits on it.
/// </summary>
public static class Memory
{
    public static void GiveBack()
    {
        // A compacting collection that also returns the emptied regions at once, rather than over the next minutes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Native memory freed by the driver and the painters stays with the process under KeepFreedMemory: trimmed once here.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            unsafe { ((delegate* unmanaged<nuint, int>)trim)(0); }
    }
}
