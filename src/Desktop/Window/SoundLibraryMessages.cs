using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvane.Engine;

namespace Korvane.Desktop;

/// <summary>
/// Sends the Linux sound library's own messages to the game's log. Left alone, it prints a screenful to the terminal
/// at every start on a machine without a sound card, where the game is meant to run silently; whether sound could be
/// opened is still logged by <see cref="AudioDevice"/>.
/// </summary>
public static unsafe class SoundLibraryMessages
{
    private static delegate* unmanaged[Cdecl]<int, byte*> describe;

    /// <summary>False where the library is missing: on other systems, or on Linux without it.</summary>
    public static bool Redirect()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            return false;

        if (NativeLibrary.TryGetExport(library, "snd_strerror", out var strerror))
            describe = (delegate* unmanaged[Cdecl]<int, byte*>)strerror;
        // The handler is declared with a variable argument list; the arguments that the message's format would fill
        // in are left unread, which leaves the fixed ones where they are.
        var set = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>,
            int>)setHandler;
        return set(&Log) == 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Log(byte* file, int line, byte* function, int error, byte* format)
    {
        var text = $"Sound library, {Marshal.PtrToStringUTF8((nint)function)}: {Marshal.PtrToStringUTF8((nint)format)}";
        if (error != 0 && describe is not null)
            text += $" ({Marshal.PtrToStringUTF8((nint)describe(error))})";
        EngineLog.Info(text);
    }
}
