using System.Runtime.InteropServices;

namespace Brennix.Desktop.Sound;

/// <summary>
/// On a machine without a sound card the Linux sound library prints its failures to the terminal while the speaker
/// looks for an output. The game then plays silently, so those lines are only noise: this swallows them.
/// </summary>
static unsafe class QuietAlsa
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint export)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)export;
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
