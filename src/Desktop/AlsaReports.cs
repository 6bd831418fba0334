using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Clinkworks.Desktop;

/// <summary>
/// The Linux sound library prints every step of a failed search for a sound card on the console, before the game has said a word.
/// Its reports go to the game's log instead, beside the game's own line about playing without sound.
/// </summary>
internal static unsafe partial class AlsaReports
{
    // A search for a card repeats the same few steps for each name that it tries.
    private static readonly HashSet<(string File, int Line)> reported = [];
    private static ILogger? log;

    /// <summary>Call it before the sound device is opened. Where the library is absent, nothing is needed.</summary>
    public static void IntoLog(ILogger logger)
    {
        if (!OperatingSystem.IsLinux())
            return;

        log = logger;
        try
        {
            _ = SetErrorHandler(&Report);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA, so nothing of it to quieten.
        }
    }

    // The library's handler also takes the format's arguments, which are left unread: the format itself says what went wrong.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Report(byte* file, int line, byte* function, int error, byte* format)
    {
        var place = (Text(file), line);
        lock (reported)
        {
            if (!reported.Add(place))
                return;
        }

        log?.LogInformation("Sound library: {Function} ({File}:{Line}) error {Error}: {Message}", Text(function), place.Item1, line,
            error, Text(format));
    }

    private static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
