using System.Runtime.InteropServices;

namespace Tallory.Desktop;

/// <summary>
/// Asks the X server whether it will take a connection and draw with OpenGL. The window layer carries on past a
/// display it could not open, or a window it could not make, and then fails in native code, so this is asked first.
/// </summary>
internal static partial class X11Display
{
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";

    /// <summary>Tries before a display counts as unreachable: a busy server can refuse a connection for a moment.</summary>
    private const int OpenAttempts = 5;
    private static readonly TimeSpan BetweenAttempts = TimeSpan.FromMilliseconds(200);

    /// <summary>Null when the display opens and offers OpenGL; otherwise why not, in a few words.</summary>
    public static string? Problem(string name)
    {
        nint display = 0;
        try
        {
            for (var attempt = 0; attempt < OpenAttempts && display == 0; attempt++)
            {
                if (attempt > 0) Thread.Sleep(BetweenAttempts);
                display = XOpenDisplay(name);
            }
        }
        catch (DllNotFoundException)
        {
            return "the X11 library (libX11) is not installed";
        }
        if (display == 0) return $"cannot open the display {name}";
        try
        {
            return glXQueryExtension(display, out _, out _) ? null : $"the display {name} offers no OpenGL (GLX)";
        }
        catch (DllNotFoundException)
        {
            return "the OpenGL library (libGL) is not installed";
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Gl)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
