using System.Diagnostics;

namespace Tallory.Desktop.Tests;

/// <summary>A private X server with OpenGL switched off, for the window's refusal on such a display.</summary>
public sealed class XvfbWithoutGl : IDisposable
{
    private readonly Process server;

    private XvfbWithoutGl(Process server, string display)
    {
        this.server = server;
        Display = display;
    }

    public string Display { get; }

    /// <summary>Null where no X server program is installed.</summary>
    public static XvfbWithoutGl? Start()
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The server picks a free display number and writes it on the given descriptor.
        foreach (var a in new[] { "-displayfd", "1", "-nolisten", "tcp", "-extension", "GLX", "-screen", "0", "640x480x24" }) start.ArgumentList.Add(a);
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
        _ = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Poll.Patience) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            server.Dispose();
            throw new TimeoutException("The X server did not start");
        }
        return new XvfbWithoutGl(server, $":{number.Result.Trim()}");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit(Poll.Patience);
        server.Dispose();
    }
}
