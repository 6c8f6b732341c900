using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Platform;

/// <summary>
/// Routes Raylib's warnings to the game's log, and keeps Raylib from writing files on its own:
/// its built-in F12 capture would drop screenshots into the working folder.
/// </summary>
internal static unsafe class RaylibLog
{
    /// <summary>
    /// Compared with the template before its arguments are filled in, so the %s is literal.
    /// </summary>
    private const string OwnScreenshotFailure = "SYSTEM: [%s] Screenshot could not be saved";

    private static Action<string> _warn = _ => { };
    /// <summary>
    /// A count, so with nested scopes the silence lasts until the outermost one is disposed.
    /// </summary>
    private static int _muted;
    private static bool _ownSave;
    private static delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> _vsnprintf;

    public static void Install(Action<string> warn)
    {
        // Both fields are set before the callbacks are registered, so the first message finds them
        // ready.
        _warn = warn;
        _vsnprintf = FindVsnprintf();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetTraceLogCallback(&OnTrace);
        Rl.SetSaveFileDataCallback(&OnSaveFile);
    }

    /// <summary>Silences Raylib while the caller reports the failure in its own words.</summary>
    public static MuteScope Mute() => new();

    /// <summary>Lets our own exports through to disk while the scope is open.</summary>
    public static OwnSaveScope OwnSave() => new();

    public readonly ref struct MuteScope
    {
        public MuteScope() => Interlocked.Increment(ref _muted);

        public void Dispose() => Interlocked.Decrement(ref _muted);
    }

    public readonly ref struct OwnSaveScope
    {
        /// <summary>
        /// A flag, not a count: the first scope to close ends the permission, so these scopes are
        /// not for nesting.
        /// </summary>
        public OwnSaveScope() => _ownSave = true;

        public void Dispose() => _ownSave = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* args)
    {
        if (_muted > 0 || level < (int)TraceLogLevel.Warning)
            return;
        var template = Marshal.PtrToStringUTF8((nint)format) ?? "";
        if (template == OwnScreenshotFailure)
            return;
        var message = template;
        if (_vsnprintf != null)
        {
            const int capacity = 1024;
            var buffer = stackalloc byte[capacity];
            // At most 1023 bytes and a terminator are written, so longer messages are cut. A
            // negative result means formatting failed, and the raw template is shown instead.
            if (_vsnprintf(buffer, capacity, format, args) >= 0)
                message = Marshal.PtrToStringUTF8((nint)buffer) ?? template;
        }
        _warn("raylib: " + message);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static CBool OnSaveFile(sbyte* fileName, void* data, int size)
    {
        // True tells Raylib that the write was handled, so dropping the file does not count as a
        // failure.
        if (!_ownSave)
            return true;
        try
        {
            var path = Marshal.PtrToStringUTF8((nint)fileName) ?? "";
            using var file = File.Create(path);
            file.Write(new ReadOnlySpan<byte>(data, size));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // An exception must not unwind into the native caller; the false result travels back
            // through ExportImage to ScreenCapture.Save.
            _warn($"could not write {Marshal.PtrToStringUTF8((nint)fileName)}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// The first library that exports the function wins and stays loaded, since the pointer is used
    /// for later messages. Null makes OnTrace show templates unformatted.
    /// </summary>
    private static delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> FindVsnprintf()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["ucrtbase.dll", "msvcrt.dll"]
            : OperatingSystem.IsMacOS() ? ["libSystem.dylib"]
            : ["libc.so.6", "libc.so"];
        foreach (var name in libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "vsnprintf", out var function))
                return (delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int>)function;
        }
        return null;
    }
}
