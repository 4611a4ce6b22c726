using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tallory.Desktop.Tests;

/// <summary>The X display as a user's tools see it: finding windows, moving the real pointer, reading pixels, closing.</summary>
public static partial class XServer
{
    /// <summary>The first window that a process has mapped, or null while it has none.</summary>
    public static string? WindowOf(int pid)
    {
        var (code, output) = Run("xdotool", "search", "--onlyvisible", "--pid", pid.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (code != 0) return null;
        var first = Encoding(output).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
        return string.IsNullOrEmpty(first) ? null : first;
    }

    public static void Xdotool(params string[] args)
    {
        var (code, output) = Run("xdotool", args);
        if (code != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {Encoding(output)}");
    }

    /// <summary>The window's pixels as the X server holds them, as a screenshot tool reads them.</summary>
    public static SKBitmap Capture(string window)
    {
        var (code, output) = Run("import", "-window", window, "png:-");
        if (code != 0) throw new InvalidOperationException($"import failed with {code}");
        return SKBitmap.Decode(output) ?? throw new InvalidOperationException("import gave no picture");
    }

    private static string Encoding(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes);

    private static (int Code, byte[] Output) Run(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start");
        using var output = new MemoryStream();
        var copy = process.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Poll.Patience))
        {
            process.Kill(true);
            throw new TimeoutException($"{tool} did not finish");
        }
        copy.Wait();
        errors.Wait();
        return (process.ExitCode, output.ToArray());
    }

    /// <summary>
    /// Asks a window to close as a window manager's close button does: a WM_DELETE_WINDOW message. (Destroying the
    /// window outright, as xdotool's windowclose does, is not something a user can do.)
    /// </summary>
    public static void SendClose(string window)
    {
        const int ClientMessage = 33;
        const int EventSize = 192;
        var display = XOpenDisplay(null);
        if (display == 0) throw new InvalidOperationException("Cannot open the display");
        try
        {
            var id = nint.Parse(window, System.Globalization.CultureInfo.InvariantCulture);
            var protocols = XInternAtom(display, "WM_PROTOCOLS", 0);
            var delete = XInternAtom(display, "WM_DELETE_WINDOW", 0);
            // XClientMessageEvent on 64-bit: type, serial, send_event, display, window, message_type, format, data.
            Span<byte> e = stackalloc byte[EventSize];
            e.Clear();
            BitConverter.TryWriteBytes(e[0..], ClientMessage);
            BitConverter.TryWriteBytes(e[16..], 1);
            BitConverter.TryWriteBytes(e[24..], (long)display);
            BitConverter.TryWriteBytes(e[32..], (long)id);
            BitConverter.TryWriteBytes(e[40..], (long)protocols);
            BitConverter.TryWriteBytes(e[48..], 32);
            BitConverter.TryWriteBytes(e[56..], (long)delete);
            if (XSendEvent(display, id, 0, 0, ref MemoryMarshal.GetReference(e)) == 0) throw new InvalidOperationException("XSendEvent failed");
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private const string X11 = "libX11.so.6";

    private const int SigTerm = 15;

    /// <summary>Sends the polite kill that a session's logout or a service manager sends.</summary>
    public static void Terminate(int pid)
    {
        if (kill(pid, SigTerm) != 0) throw new InvalidOperationException($"kill {pid} failed: {Marshal.GetLastPInvokeError()}");
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, nint window, int propagate, long mask, ref byte e);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);
}
