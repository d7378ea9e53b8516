using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>ALSA prints a screenful to the terminal while it looks for a sound card that is not there.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
