using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ClosePass.Desktop;

/// <summary>Without a sound card, Linux's sound library fills the terminal with lines that mean nothing to a player.</summary>
internal static unsafe class AlsaComplaints
{
    public static void Silence()
    {
        bool isInstalled = NativeLibrary.TryLoad("libasound.so.2", out nint library);
        if (isInstalled && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
