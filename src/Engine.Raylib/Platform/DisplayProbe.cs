using System.Runtime.InteropServices;

namespace Engine.Raylib.Platform;

/// <summary>
/// Raylib carries on after failing to reach a display and then crashes, so on X11 systems the
/// display is tried first.
/// </summary>
internal static unsafe class DisplayProbe
{
    public static bool DisplayReachable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return false;
        // Left loaded: the window library needs it next anyway.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            return true;
        var display = ((delegate* unmanaged[Cdecl]<sbyte*, nint>)open)(null);
        if (display == 0)
            return false;
        ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
        return true;
    }
}
